namespace Tovik.Game.App.Hints;

/// <summary>A page that explains a feature in a few illustrated points.</summary>
public sealed record TutorialSO(
    string tutorialTitle,
    string tutorialInfo,
    string buttonText,
    params TutorialArea[] tutorialAreas
);

public sealed record TutorialArea(string text, Art? icon = null);
