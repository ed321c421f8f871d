/*
 * Plays the booted game with random input from a fixed seed, so that a failure can be repeated.
 * The test loop makes a move, runs a few frames and checks the error log after each move, so the
 * message names the move that caused the first error. Move picks the kind of input by weight.
 */
namespace Graveshift.Tests;

/// <summary>Presses whatever can be pressed, in any order and with no patience, and expects nothing in the error log.</summary>
public sealed class MonkeyTests
{
    private const int Moves = 800;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 12)]
    [InlineData(3, 27)]
    public void RandomInputLogsNoError(int seed, int level)
    {
        var random = new Random(seed);
        using var game = new Driver(new DriverOptions { Seed = seed, FramesPerSecond = 20 }).Boot();
        // Levels above 1 start from a prepared profile, and level 1 uses the new one.
        if (level > 1)
            Profiles.Season(game, level);

        for (var move = 0; move < Moves; move++)
        {
            Move(game, random);
            // Between 0 and 11 frames, so some moves follow with no frame run here.
            game.Step(random.Next(12));
            // Going back can ask to quit. Leaving for zero hours brings the game back so that the
            // run can go on.
            if (game.Run.WantsToQuit)
                game.Away(hours: 0);
            Assert.True(game.Errors.Count == 0, $"Move {move}: {game.Errors.FirstOrDefault()}");
        }
    }

    private static void Move(Driver game, Random random)
    {
        // Out of 200: 1 absence, 11 back presses, 14 drags and 14 taps anywhere. The other 160 tap
        // a button, or anywhere if none can be found.
        switch (random.Next(200))
        {
            case 0:
                game.Away(hours: random.Next(30));
                break;
            case < 12:
                game.Back();
                break;
            case < 26:
                game.Drag(Anywhere(), Anywhere());
                break;
            case >= 40 when Sight.Controls.OfType<Button>().ToList() is [_, ..] buttons:
                var point = Sight.PointToTap(buttons[random.Next(buttons.Count)])!.Value;
                game.Tap(point);
                // One time in six the same point is tapped again, even if the first tap has
                // changed what lies there.
                if (random.Next(6) == 0)
                    game.Tap(point);
                break;
            default:
                game.Tap(Anywhere());
                break;
        }

        Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
    }
}
