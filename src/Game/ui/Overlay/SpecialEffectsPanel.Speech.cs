namespace Graveshift.Ui;

// What the mage may stand over, and at what cost: the texts and buttons of the screen beneath hardly ever, art freely.
public sealed partial class SpecialEffectsPanel
{
    // The levels on the plaques of graves and gates he may hide for a while, as the hand may; a text, a whole one costs this much more.
    private const float PlaqueWeight = 3000;

    // The rim of a button, and a building on the map, he had rather leave in sight than not.
    private const float RimDensity = 0.2f;
    private const float BuildingDensity = 0.03f;

    // The middle of a button, which must stay in sight, is what is left within this share of its size from each edge; narrower
    // than the round corners, since what a list shows of a button may be less than its box.
    private const float ButtonRim = 0.1f;

    private CoverMap? speechCover;

    /// <summary>What covering each part of the screen costs the mage, keeping him wholly off what he must leave clear.</summary>
    /// <param name="skipRoom">Where the skip button would go if he were not there, which he leaves to it if he can.</param>
    private CoverMap SpeechCover(Rect screen, Rect? target, IReadOnlyList<Rect> leaveClear, Rect? skipRoom)
    {
        if (speechCover is null || speechCover.Screen != screen)
            speechCover = new CoverMap(screen);
        var cover = speechCover;
        cover.Clear();
        foreach (var area in leaveClear)
            cover.AddWhole(area, SpeechLayout.Forbidden);

        // The skip button moves out of his way, but on a full page it may find no other place as good as its best.
        if (skipRoom is { } skip)
            cover.Add(skip, SpeechLayout.Hidden);

        var panels = Canvas.All.SelectMany(canvas => canvas.FindAllBelow<BaseGUIPanel>()).Where(IsBeneathLesson).ToList();
        var front = panels.Where(panel => !panel.isBasePanel).Select(panel => panel.GetSiblingIndex()).DefaultIfEmpty(-1).Max();
        foreach (var panel in panels.Where(panel => panel.GetSiblingIndex() >= front))
        {
            foreach (var label in panel.FindAllBelow<Label>())
            {
                if (!label.IsActiveAndEnabled || InkArea(label) is not { Width: > 0, Height: > 0 } ink || IsOn(target, ink))
                    continue;

                var area = ink.Grow(SpeechLayout.Air / 2);
                var isPlaque = label.Object.FindAbove<MinableObstacleInfoSubPanel>() is not null;
                cover.Add(area, isPlaque ? 1 + PlaqueWeight / (area.Width * area.Height) : SpeechLayout.Hidden);
            }

            foreach (var item in panel.FindAllBelow<Component>())
            {
                // What a list's mask hides of a button is not in sight, and its middle is that of what is. A button in the target,
                // or around it as a popup's backdrop is, goes with it; one that only touches it, as a card in a list may touch a
                // tab below it, does not.
                var box = Masked(item.Object, item.Box.WorldRect);
                if (!item.IsActiveAndEnabled || target is { } on && (on.Contains(box.Center) || box.Contains(on.Center)))
                    continue;

                if (item is Control and not ScrollView && box is { Width: > 0, Height: > 0 })
                {
                    cover.Add(box, RimDensity);
                    cover.Add(Rect.Around(box.Center, box.Size * (1 - 2 * ButtonRim)).Grow(SpeechLayout.Air / 2), SpeechLayout.Hidden);
                }
                else if (item is GateInfoSubPanel or ProducerInfoSubPanel)
                    cover.Add(Building(item.Box.WorldRect).Intersect(screen), BuildingDensity);
            }
        }

        return cover;
    }
}
