/*
 * Lays out the event cheats as a dark sheet with a scrolling list of events above the buttons. The
 * caller supplies the action for Close, so whoever opens the sheet also decides how it goes away.
 */
namespace Graveshift.Ui;

public sealed partial class EventsCheatsSubpanel
{
    public static EventsCheatsSubpanel Build(Action onClose)
    {
        // Created before the buttons, whose handlers are methods of this instance.
        var cheats = new EventsCheatsSubpanel { rowTemplate = EventDebugInfoGUIItem.Build().Hidden().Object };
        var list = Kit.Scroll(1000, 900, out var rows, spacing: 8);
        cheats.rowsParent = rows;
        CheatKit.Sheet(cheats, "Events", list, cheats.rowTemplate, CheatKit.Buttons(
            CheatKit.Button("Start in 5 s", cheats.OnSelectedEventToStartButtonClick),
            CheatKit.Button("Running", cheats.OnSelectedEventToContimueButtonClick),
            CheatKit.Button("End in 5 s", cheats.OnSelectedEventToStopIn5SecButtonClick),
            CheatKit.Button("Clear progress", cheats.OnClearEventProgressButtonClick),
            CheatKit.Button("Close", onClose)));
        return cheats;
    }
}
