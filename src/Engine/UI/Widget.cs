namespace Tovik.Engine.UI;

public class Widget : SceneObject { }
