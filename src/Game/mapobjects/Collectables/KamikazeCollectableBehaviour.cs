namespace Graveshift.MapObjects;

/// <summary>A kamikaze that the portal has buried; pulled up, it sets off for the besieged city.</summary>
public sealed class KamikazeCollectableBehaviour : BaseCollectableBehaviour
{
    public const string IsSpawnedParamKeyId = "isSpawned";

    private const int FirstLevelWithZombieCoins = 4;

    protected override void Collect()
    {
        RemoveFromMap();
        ReleaseZombie(walkinKamikazeZombieSOId);
        if (User.MainLevelNum >= FirstLevelWithZombieCoins)
            User.AddZombieCoins(1);

        FlyGoods(owner.Object.Position, GoodsTypes.ZombieCoins, "");
        ReportToTutorial(ActivationConditionType.MainBurriedKamikazeClick);
        PlaySound(SoundsConsts.ON_COLLECT, playOnSoundManager: true);
    }
}
