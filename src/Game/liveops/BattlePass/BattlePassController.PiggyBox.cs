/*
 * Runs a box that collects gems up to a capacity and then opens a timed offer. The piggyBoxGems
 * setter stamps the start of the offer, from which the time left is computed; UsePiggyBox empties
 * the box and pays its gems out. The state lies in the save of the current mode, except that
 * CheckInitialPiggyBoxGems works on the main game.
 */
namespace Graveshift.LiveOps;

public sealed partial class BattlePassController
{
    private const int LastLevelOfNewPlayer = 3;

    public event Action<int>? onPiggyBoxGemsChanged;

    public int piggyBoxGems
    {
        get => battlePassData.piggyBoxGems;
        set
        {
            // Only the step from below capacity to full starts the offer, so setting a full box
            // again does not restart its time. The check must come before the new value is stored.
            if (piggyBoxGems < GetPiggyBoxCapacity() && value >= GetPiggyBoxCapacity())
                piggyBoxOfferStartDate = TimeManager.GetCurrentUTCTime();
            Announce(ref battlePassData.piggyBoxGems, value, onPiggyBoxGemsChanged);
        }
    }

    public ref DateTimeOffset? piggyBoxOfferStartDate => ref battlePassData.piggyBoxOfferStartDate;

    public int GetPiggyBoxCapacity() => IsBPVIPActive() ? bpSettings.VIPPiggyBoxCapacity : bpSettings.basePiggyBoxCapacity;

    public bool IsPiggyBoxFull() => bpSettings.isPiggyBoxEnabled && piggyBoxGems >= GetPiggyBoxCapacity();

    /// <summary>
    /// The time left is 0 both when the offer has run out and when none has started; the null check
    /// tells them apart.
    /// </summary>
    public bool IsPiggyBoxFullAndExpired() => IsPiggyBoxFull() && piggyBoxOfferStartDate is not null && GetPiggyBoxOfferTimeLeftSec() <= 0;

    public float GetPiggyBoxOfferTimeLeftSec() => bpSettings.isPiggyBoxEnabled && piggyBoxOfferStartDate is { } start
        ? Math.Max(0, bpSettings.piggyBoxOfferDurationSec - (float)(TimeManager.GetCurrentUTCTime() - start).TotalSeconds)
        : 0;

    /// <summary>What does not fit is lost.</summary>
    public void AddPiggyBoxGems(int gems)
    {
        if (piggyBoxGems < GetPiggyBoxCapacity())
            piggyBoxGems = Math.Min(piggyBoxGems + gems, GetPiggyBoxCapacity());
    }

    public void ClearPiggyBoxOffer()
    {
        piggyBoxOfferStartDate = null;
        piggyBoxGems = 0;
        // A number above zero also stops CheckInitialPiggyBoxGems from filling the box again.
        battlePassData.piggyBoxNumber++;
    }

    public void UsePiggyBox()
    {
        // Emptied first: the gems save the game at once, and that save must not hold them twice.
        var gems = piggyBoxGems;
        ClearPiggyBoxOffer();
        User.ChangeHardCoins(gems, StatManager.HCP_PIGGY_BOX);
        Utils.SafeCall(() => guiManager.Show<OpenChestPanel>().SetupParameters(new RewardData { hardCoins = gems }, null));
    }

    public void CheckInitialPiggyBoxGems()
    {
        // Uses the main game's save and settings directly, as bpSettings may not be chosen yet.
        // Writing the field skips the event and the offer date, and Math.Max makes repeated calls
        // harmless.
        var pass = User.mainGame.battlePassData;
        if (pass.piggyBoxNumber == 0 && User.MainLevelNum <= LastLevelOfNewPlayer)
            pass.piggyBoxGems = Math.Max(pass.piggyBoxGems, GetBPSettingsForMainMode().initialPiggyBoxVal);
    }
}
