/*
 * Builds the popup and stores each widget in the panel's field as it is created. Both spell group
 * icons, the activate button and the level tip are made here, whatever the slot; UpdateControls
 * then decides which of them show.
 */
namespace Graveshift.Siege;

public sealed partial class SpellActivationPanel
{
    /// <summary>
    /// The panel comes in ready-made, since the widgets go into its private fields and its Hide and
    /// OnActivateClick are wired in as callbacks.
    /// </summary>
    [Template("GUI/Panels/SpellActivationPanel")]
    private static SceneObject Build(SpellActivationPanel panel) => Kit.Popup(
        panel,
        panel.header = Kit.Title(),
        panel.Hide,
        Kit.Diorama(
            280,
            panel.headerSG = Kit.Figure("Siege/Rigs/Header", 760, 260).At(0, -8),
            Kit.Rays(270).At(220, 0),
            panel.spellIcon = Kit.Slot(230, 230).At(220, -4).Bobbing(8)),
        panel.description = Kit.Ink(Theme.ContentWidth, 104, 36).Wrapped(),
        Kit.Row(
            16,
            panel.magicSlotIcon = Kit.Icon("Siege/Pictures/magic_damage", 84).Object,
            panel.zombieSlotIcon = Kit.Icon("Siege/Pictures/zombie_damage", 84).Object,
            Kit.Ink(380, 70).Snug().Keyed("siege_damage"),
            panel.damage = Kit.Text(240, 70, 52).Tinted(Theme.Gold).Snug()),
        ClosedChestView.Strip("siege_slot_reward", out panel.chestIconHolder, out panel.chestName),
        panel.activateButtonGO = Kit.Button(Theme.Green, "siege_activate", panel.OnActivateClick, width: 460).Object,
        panel.tipTextGO = Kit.Ink(Theme.ContentWidth, 110).Wrapped().KeyedWithParams("siege_slot_locked_param"));
}
