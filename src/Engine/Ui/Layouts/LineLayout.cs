/*
 * Sizes and places members along one axis, which a subclass picks through Along as an index into a
 * vector. SizeMembers must run before PlaceMembers, since positions and ContentSize are added up
 * from the members' current sizes.
 */
namespace Graveshift.Engine.Ui;

/// <summary>Puts the children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchAcross { get; set; }

    private protected abstract int Along { get; }

    private int Across => 1 - Along;

    /// <summary>
    /// The first pass takes fixed sizes and gaps off the room, the second shares out the rest. With
    /// room 400, spacing 10, one member of 80 and two with shares 1 and 2, 300 is left and they get
    /// 100 and 200.
    /// </summary>
    internal override void SizeMembers()
    {
        var spare = Room[Along] - Spacing * (Members.Count - 1);
        var shares = 0f;
        foreach (var member in Members)
        {
            if (member.Find<LayoutElement>() is { Enabled: true } element)
                TakeWishes(member, element);
            // Comes after the wishes, so stretching overrides a preferred size across the line.
            if (StretchAcross)
                member.SetSize(Across, Room[Across]);
            shares += ShareOf(member);
            spare -= ShareOf(member) > 0 ? 0 : member.Size[Along];
        }

        foreach (var member in Members)
        {
            if (ShareOf(member) > 0)
                member.SetSize(Along, MathF.Max(0, spare) * ShareOf(member) / shares);
        }
    }

    internal override void PlaceMembers()
    {
        var next = AlignedOffset(ContentSize())[Along];
        foreach (var member in Members)
        {
            // Each member is aligned by itself across the line; along it, the running position
            // replaces the aligned one.
            var offset = AlignedOffset(member.Size);
            offset[Along] = next;
            Place(member, offset);
            next += member.Size[Along] + Spacing;
        }
    }

    private protected override Vector2 ContentSize()
    {
        var size = Vector2.Zero;
        // The floor of 0 keeps an empty line from measuring minus one gap.
        size[Along] = Spacing * Math.Max(0, Members.Count - 1);
        foreach (var member in Members)
        {
            size[Along] += member.Size[Along];
            size[Across] = MathF.Max(size[Across], member.Size[Across]);
        }

        return size;
    }

    private static float ShareOf(UiBox member) => member.Find<LayoutElement>() is { Enabled: true } element ? element.Flexible : 0;

    private static void TakeWishes(UiBox member, LayoutElement element)
    {
        if (element.PreferredWidth >= 0)
            member.SetSize(Axis.X, element.PreferredWidth);
        if (element.PreferredHeight >= 0)
            member.SetSize(Axis.Y, element.PreferredHeight);
    }
}
