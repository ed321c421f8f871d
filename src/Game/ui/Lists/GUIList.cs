namespace Graveshift.Ui;

/// <summary>A list that makes one row from a template for each data item, and all of them anew at each update.</summary>
public sealed class GUIList<T>
{
    public readonly List<ListableGUIItem<T>> items = [];

    public SceneObject itemTemplate { get; set; }

    public SceneObject itemsParent { get; set; }

    public void Initialize(SceneItem itemTemplate, SceneItem itemsParent, IEnumerable<T>? itemsData = null, bool trySetScrollToZero = true)
    {
        this.itemTemplate = itemTemplate.Object;
        this.itemsParent = itemsParent.Object;
        itemTemplate.SetActive(false);
        if (itemsData != null)
            UpdateItems(itemsData, trySetScrollToZero);
        else if (trySetScrollToZero)
            TryToSetScrollToZero();
    }

    public void UpdateItems(IEnumerable<T> itemsData, bool trySetScrollToZero = true)
    {
        ClearAllItems();
        CreateItems(itemsData);
        if (trySetScrollToZero)
            TryToSetScrollToZero();
    }

    public void CreateItems(IEnumerable<T> itemsData)
    {
        foreach (var itemData in itemsData)
            AddItem(itemData);
    }

    public void AddItem(T itemData)
    {
        var row = itemTemplate.Copy(itemsParent).Get<ListableGUIItem<T>>();
        row.SetActive(true);
        items.Add(row);
        row.SetupItem(itemData);
    }

    public void ClearAllItems()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (!items[i].Exists())
                continue;

            // Destruction waits for the frame's end; until then the row would keep its place in the layout.
            items[i].SetActive(false);
            items[i].Object.Destroy();
        }

        items.Clear();
    }

    public void TryToSetScrollToZero() => ListScroll.TryReset(itemsParent);
}
