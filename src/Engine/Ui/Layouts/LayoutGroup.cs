namespace Graveshift.Engine.Ui;

/// <summary>Places the children of its box. Those that are inactive or about to be destroyed take no room.</summary>
public abstract class LayoutGroup : LayoutPart, ILayoutSize
{
    [NotCopied] private readonly List<UiBox> members = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public float PreferredWidth => ContentSize().X + Padding.Size.X;
    public float PreferredHeight => ContentSize().Y + Padding.Size.Y;

    private protected Vector2 Room => Box.Size - Padding.Size;

    private protected List<UiBox> Members => members;

    internal void CollectMembers()
    {
        members.Clear();
        foreach (var child in Object.ChildList)
        {
            if (child is UiBox { IsActive: true, IsDoomed: false } box && box.Find<LayoutElement>() is not { Enabled: true, Ignore: true })
                members.Add(box);
        }

        foreach (var member in members)
            member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
    }

    /// <summary>Sets the sizes that the group decides; the others are the children's own.</summary>
    internal abstract void SizeMembers();

    internal abstract void PlaceMembers();

    private protected abstract Vector2 ContentSize();

    /// <summary>From the top left of the room to that of something of this size, rightwards and downwards.</summary>
    private protected Vector2 AlignedOffset(Vector2 size) => (Room - size) * new Vector2(Align.X, 1 - Align.Y);

    private protected void Place(UiBox member, Vector2 offset) => member.AnchoredPosition = new Vector2(
        Padding.Left + offset.X + member.Width * member.Pivot.X,
        -(Padding.Top + offset.Y + member.Height * (1 - member.Pivot.Y)));
}
