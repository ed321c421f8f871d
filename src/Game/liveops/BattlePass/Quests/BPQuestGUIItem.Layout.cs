/*
 * Builds the quest row that the panel uses as the template for both of its quest lists. Build
 * creates the item, gives it its three colour sets and fills its fields while nesting the parts.
 * The texts, the icon and the state are left to SetupItem, which needs a quest.
 */
using static Graveshift.LiveOps.LiveOpsKit;

namespace Graveshift.LiveOps;

public sealed partial class BPQuestGUIItem
{
    public static BPQuestGUIItem Build()
    {
        // StateColors takes the icon's back first, then the right side, and the row's own back
        // last.
        var row = new BPQuestGUIItem
        {
            inProgressColors = new(Color.Hex("#5a3d8e"), Color.Hex("#e8cf9a"), Color.Hex("#fffaf0")),
            readyToClaimColors = new(Color.Hex("#3f9e34"), Color.Hex("#bfe88a"), Color.Hex("#efffd4")),
            claimedColors = new(Color.Hex("#e09a24"), Color.Hex("#ffe08a"), Color.Hex("#fff4c8")),
        };
        // The cheat buttons start hidden, and the left Ctrl key toggles them in OnFrame. They add
        // 1 and 100 to the quest's counter.
        row.backPanel = Kit.Frame(PassArt + "plate", 1000, 150, row,
            row.questIconBack = Kit.Frame(PassArt + "plate", 126, 126, row.icon = Kit.Slot(104, 104)).At(Anchor.Left, 76, 0),
            row.description = Kit.Ink(540, 84, 34).Aligned(TextAlign.Left).Wrapped().Docked(Anchor.TopLeft, 156, -10),
            Kit.Row(8,
                Kit.Icon(PassArt + "points", 46),
                row.expText = Kit.Ink(320, 44, 32).Tinted(Color.Hex("#1f6e22")).Snug(),
                row.expTextVip = Kit.Ink(160, 44, 32).Tinted(Color.Hex("#a04e08")).Snug())
                    .Docked(Anchor.BottomLeft, 152, 12),
            row.rightPanel = row.BuildRightSide().Docked(Anchor.Right, -12, 0),
            row.cheatAddButton = Kit.IconButton(Theme.Red, "GUI/Icons/plus", () => row.CheatAdd(1)).At(60, 0).Hidden().Object,
            row.cheatAddBigButton = Kit.IconButton(Theme.Red, "GUI/Icons/arrow_up", () => row.CheatAdd(100)).At(160, 0).Hidden().Object);
        return row.Named("Quest");
    }

    /// <summary>
    /// The button, the check mark and the progress bar share this space, and ApplyState leaves on
    /// the one that fits the state.
    /// </summary>
    private Image BuildRightSide() => Kit.Frame(PassArt + "hollow", 280, 126,
        claimGO = Kit.Button(Theme.Green, "liveops_claim", OnClaimButtonClick, 250, 104).Box,
        claimedGO = Kit.Icon("GUI/Icons/check", 100).Box,
        progressGO = Kit.Layer(progressBar = Kit.Progress(Theme.Blue, 256, 68), progressText = Kit.Text(232, 60, 38)));
}
