/*
 * Shows a long list through a small set of rows. UpdateItems copies the data, sizes the box for
 * the full list and sends the shown rows to the pool. UpdateVisibleItems then works out which
 * indexes are in view, pools the rows outside them and fills the gaps, and each scroll change runs
 * this step again. The sizes that Initialize measures must be there before either step.
 */
namespace Graveshift.Ui;

/// <summary>The content of a scroll view that keeps rows only for what is in view, and reuses them while it scrolls.</summary>
public class EndlessGUIList<T> : Component
{
    private const float RemeasureDelay = 0.1f;

    public bool isHorizontal;
    public UiBox itemTemplate;
    public UiBox viewRect;

    /// <summary>Where the rows stand across the scroll axis.</summary>
    public float definedItemPos;

    public float paddingStart;
    public float paddingEnd;
    public float distance;

    /// <summary>Rows kept beyond each edge of the view.</summary>
    public int additionalVisualItems = 2;

    /// <summary>
    /// A holder is in usedItems or in poolItems, not in both; pooled rows are switched off, not
    /// destroyed.
    /// </summary>
    private readonly List<IndexHolder> usedItems = [];
    private readonly List<IndexHolder> poolItems = [];
    private List<T> dataItems = [];
    private float itemSize;
    private float viewRectSize;
    private (int Start, int End) lastUpdatedIndexes;

    public void UpdateItems(IEnumerable<T> itemsData, bool trySetScrollToZero = true)
    {
        DoubleInit();
        dataItems = [.. itemsData];
        UpdateSize();
        // A row left shown would be passed over by IsShown and keep its old data, so all go back
        // first.
        HideAllItems();
        if (trySetScrollToZero)
            Utils.SafeCall(TryToSetScrollToZero);
        UpdateVisibleItems(forced: true);
    }

    public void UpdateVisibleItems(bool forced)
    {
        // With no data the last index is -1, and Math.Clamp in GetWindow would throw for a maximum
        // below its minimum.
        if (dataItems.Count == 0)
            return;

        var window = GetWindow();
        if (!forced && window == lastUpdatedIndexes)
            return;

        HideItemsOutside(window.Start, window.End);
        for (var index = window.Start; index <= window.End; index++)
        {
            if (!IsShown(index))
                ShowItem(index);
        }

        lastUpdatedIndexes = window;
    }

    /// <summary>
    /// No index lies between 0 and -1, so every row goes to the pool.
    /// </summary>
    public void HideAllItems() => HideItemsOutside(0, -1);

    /// <summary>
    /// This is the live list, which changes as the view scrolls.
    /// </summary>
    public List<IndexHolder> GetVisibleGUIItems() => usedItems;

    public float GetPosForIndex(int i) => paddingStart + (itemSize + distance) * i;

    public void TryToSetScrollToZero() => ListScroll.TryReset(Object);

    public ListableGUIItem<T> CreateGUIItem()
    {
        var row = itemTemplate.Copy(Object).Get<ListableGUIItem<T>>();
        row.SetActive(true);
        return row;
    }

    public ListableGUIItem<T> CreateGUIItem(T itemData)
    {
        var row = CreateGUIItem();
        row.SetupItem(itemData);
        return row;
    }

    public void Initialize()
    {
        // The delayed call may come after this component is gone.
        if (!this.Exists())
            return;

        itemSize = Along(itemTemplate.SizeDelta);
        viewRectSize = Along(viewRect.Size);
        Log.Info($"viewRectSize = {viewRectSize}");
        itemTemplate.SetActive(false);
    }

    protected override void OnCreated() => FindAbove<ScrollView>()?.Changed += _ => UpdateVisibleItems(forced: false);

    protected override void OnEnabled() => DoubleInit();

    // The view may not have its final size until its panel has been laid out.
    private void DoubleInit()
    {
        Initialize();
        TimeHelper.AddCallback(RemeasureDelay, Initialize);
    }

    private float Along(Vector2 vector) => isHorizontal ? vector.X : vector.Y;

    private void UpdateSize()
    {
        // Drops the distance after the last row: three rows of 100 with distance 10 and paddings
        // of 20 give 20 + 330 - 10 + 20 = 360.
        var size = GetPosForIndex(dataItems.Count) - (dataItems.Count >= 2 ? distance : 0) + paddingEnd;
        Box.SizeDelta = isHorizontal ? Box.SizeDelta.WithX(size) : Box.SizeDelta.WithY(size);
    }

    private (int Start, int End) GetWindow()
    {
        var last = dataItems.Count - 1;
        var scrolled = Math.Abs(Along(Box.AnchoredPosition));
        // With rows of 100, distance 10, no padding, a view of 500 and two additional rows, a
        // scroll of 550 gives start 550 / 110 - 2 = 3 and end 3 + 4 + 5 + 1 = 13, both held within
        // the data.
        var start = Math.Clamp((int)((scrolled - paddingStart) / (itemSize + distance) - additionalVisualItems), 0, last);
        return (start, Math.Clamp(start + 2 * additionalVisualItems + (int)(viewRectSize / itemSize) + 1, 0, last));
    }

    private bool IsShown(int index)
    {
        foreach (var holder in usedItems)
        {
            if (holder.index == index)
                return true;
        }

        return false;
    }

    private void HideItemsOutside(int start, int end)
    {
        // Runs backwards so that RemoveAt does not shift rows still to be checked.
        for (var i = usedItems.Count - 1; i >= 0; i--)
        {
            var holder = usedItems[i];
            if (holder.index >= start && holder.index <= end)
                continue;

            holder.item.SetActive(false);
            usedItems.RemoveAt(i);
            poolItems.Add(holder);
        }
    }

    private void ShowItem(int index)
    {
        var holder = TakeHolder();
        holder.index = index;
        holder.item.SetActive(true);
        holder.item.SetupItem(dataItems[index]);
        var position = GetPosForIndex(index);
        // Vertical rows run downwards from the start, hence the negative y.
        holder.item.Box.AnchoredPosition = isHorizontal ? new(position, definedItemPos) : new(definedItemPos, -position);
        usedItems.Add(holder);
    }

    private IndexHolder TakeHolder()
    {
        if (poolItems.Count == 0)
            return new IndexHolder { item = CreateGUIItem() };

        var holder = poolItems[^1];
        poolItems.RemoveAt(poolItems.Count - 1);
        return holder;
    }

    /// <summary>A row and the index of the data item that it shows.</summary>
    public sealed class IndexHolder
    {
        public int index;
        public ListableGUIItem<T> item;
    }
}
