namespace Graveshift.Ui;

/// <summary>A row of a list, showing one data item.</summary>
public class ListableGUIItem<T> : Component
{
    public T dataItem { get; set; }

    public virtual void SetupItem(T dataItem) => this.dataItem = dataItem;
}
