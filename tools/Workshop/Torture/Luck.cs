using static Graveshift.Workshop.Profiles;

namespace Graveshift.Workshop;

/// <summary>Gives at a stroke what hours of play would bring, so that the <see cref="Monkey"/> gets to gates, conquests and purchases.</summary>
public static class Luck
{
    public static void Strike(Random random)
    {
        if (!Driver.IsInPlay || Pupil.Tutorial.activeStep is not null)
            return;

        if (random.Next(3) == 0)
            Enrich(random);
        else if (GameController.instance is { } level && GameController.mainGameState == MainGameState.NormalGame)
            Dig(level);
        else if (SiegeGameController.instance is not null && SiegeGameController.IsPlaying)
            Sieges.Record.MakeDamage(Sieges.Record.currentCityHP);
    }

    private static void Enrich(Random random)
    {
        User.SoftCoins.Val += User.SoftCoins.Val * random.Next(20);
        User.HardCoins.Val += random.Next(300);
        User.EvoCoins.Val += random.Next(300);
        User.mainGame.ZombieCoins.Val += random.Next(200);
    }

    private static void Dig(GameController level)
    {
        foreach (var target in new DigPlan(level).Exposed.ToList())
        {
            if (target.mainBehaviour is BaseMinableBehaviour { IsMinable: true } minable)
                minable.MakeDamage(minable.CurrentDurability);
        }
    }
}
