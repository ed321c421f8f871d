/*
 * Builds the full-screen victory layer, hidden at first: a dark wash that blocks input, a tiled
 * pattern, the glory and wizard figures, confetti and the title. The panel's fields are filled on
 * the way, for Show to animate.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeVictoryPanel
{
    private const float PatternTile = 240;

    [Template("GUI/Panels/SiegeVictoryPanel")]
    private static SceneObject Build(SiegeVictoryPanel panel)
    {
        // The number of tiles each way, fractions included: a width of 1080 gives 4.5 and the
        // height of 2640 gives 11. The same numbers set the UV rectangle and the size, so a tile
        // stays 240 square.
        var tiles = new Vector2(Screen.Width, 2640) / PatternTile;
        var pattern = new RawImage("Siege/Pictures/pattern") { UvRect = new Rect(0, 0, tiles.X, tiles.Y) };
        // No standard animation, as Show brings in the parts itself.
        panel.appearType = panel.disappearType = AnimationType.None;
        panel.silentShow = true;
        return Kit.Layer(
            panel.back = Kit.Wash(Theme.Dusk.WithAlpha(0.86f)).Blocking(),
            panel.pattern = pattern.Boxed().Sized(tiles.X * PatternTile, tiles.Y * PatternTile),
            panel.topSG = Kit.Figure("Siege/Rigs/Glory", 1500, 1500).At(0, 170),
            new UiParticles(Confetti).Boxed().At(Anchor.Top, 0, 0),
            panel.wizardSG = Kit.Figure("Siege/Rigs/Wizard", 800, 820).At(-20, 230),
            panel.vicotyBack = Kit.Group(
                    960,
                    320,
                    Kit.Banner(720, 110, Kit.Text(600, 80, 46).Keyed("siege_city_fallen")).At(0, -130),
                    Kit.Frame("GUI/Kit/ribbon", 960, 200).At(0, 20),
                    Kit.Text(720, 140, 104).Tinted(Theme.Gold).Keyed("siege_victory").At(0, 32))
                .At(0, -190)).Hidden();
    }

    /// <summary>
    /// The area has no height, so pieces start on a line across the whole screen; directions spread
    /// 15 to each side of 270.
    /// </summary>
    private static ParticleSettings Confetti => new("FX/Particles/confetti", "FX/Particles/star")
    {
        Rate = 26,
        Life = 4,
        Area = new(Screen.Width, 0),
        Speed = (340, 560),
        Direction = (255, 285),
        Sway = 26,
        Scale = (0.8f, 1.4f),
        Spin = (-240, 240),
        Colors = ParticleEffects.Party,
    };
}
