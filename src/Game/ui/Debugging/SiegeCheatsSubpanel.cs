namespace Graveshift.Ui;

/// <summary>Developers' cheats for the siege. Nothing in the game opens it.</summary>
public sealed partial class SiegeCheatsSubpanel : Component
{
    [Dependency] private GDManager gdManager;

    private Label zombieCoinsText;

    private UserDataController User => gdManager.userDataController;

    public void On0HPButtonClick() => User.siegeGame?.SetHP(1);

    public void On500HPButtonClick() => User.siegeGame?.SetHP(500);

    public void OnAddZombieCoinsButtonClick() => User.mainGame.ZombieCoins.Val += 1000;

    /// <summary>A spare button, with no cheat behind it.</summary>
    public void OnGoTOCity() { }

    /// <summary>A spare button, with no cheat behind it.</summary>
    public void OnNextCityButtonClick() { }

    public void Hide() => SetActive(false);

    protected override void OnEnabled() => this.MakeDependenciesInjected();

    protected override void OnFrame() => zombieCoinsText.Text = "zCoins:" + User.mainGame.ZombieCoins.Val;
}
