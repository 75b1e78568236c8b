namespace Tovik.Game.App.Kit;

/// <summary>Items made from templates, as the children of the object that carries this.</summary>
public class XList<T>(params Func<T>[] itemPrefabs) : Component
    where T : SceneObject
{
    private readonly List<T> items = [];

    public event Action<T>? OnItemAdded;
    public event Action<T>? OnItemRemoved;

    public int Count => items.Count;

    public T GetItem(int idx) => items[idx];

    public T addItem(int prefabIndex = 0)
    {
        T item = Object.Add(itemPrefabs[prefabIndex]());
        item.Active = true;
        items.Add(item);
        OnItemAdded?.Invoke(item);
        return item;
    }

    /// <summary>Removes without raising <see cref="OnItemRemoved"/>. False when there is no such item.</summary>
    public bool RemoveItem(int idx)
    {
        if (items.ElementAtOrDefault(idx) is not { } item)
            return false;
        items.RemoveAt(idx);
        item.Destroy();
        return true;
    }

    public bool RemoveItem(T item) => RemoveItem(items.IndexOf(item));

    public void removeItem(int i)
    {
        T item = items[i];
        RemoveItem(i);
        OnItemRemoved?.Invoke(item);
    }

    public void removeAllItems()
    {
        while (Count > 0)
            removeItem(Count - 1);
    }
}
