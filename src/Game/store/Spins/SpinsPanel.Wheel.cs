/*
 * Builds the wheel from the settings, turns it to a drawn slot and hands over the prize.
 * ProcessSpin draws the slot first and starts the Spin routine, so the turning only acts out a
 * result already known. The prize waits in unpaidPrize until PayPrize gives it, either when the
 * wheel stops or when the game is paused. What follows the payment, the big picture and the flying
 * coins, is only for show.
 */
using System.Collections;

namespace Graveshift.Store;

public sealed partial class SpinsPanel
{
    private const float FullTurn = 360;
    private const float BigRewardScale = 3;
    private const float AdmireSeconds = 1;
    private const float CoinFlightSeconds = 2;
    private const float PointerKickDegrees = 24;
    /// <summary>
    /// Measured in slots: the pointer is touched while a peg is within a fifth of a slot of it.
    /// </summary>
    private const float PegReach = 0.2f;
    private const int DefaultIconCount = -1;
    private const int ZombieCoinIconCount = 8;

    private readonly List<SpinRewardGUIItem> rewardInstances = [];

    // Degrees a second, and how quickly the speed nears its aim. Ten steady turns and a long slowing take about 25 seconds.
    private readonly float fastRotationSpeed = 200, middleRotationSpeed = 200, superSlowRotationSpeed = 20;
    private readonly float rotationSlowingLerpCoef1 = 2, rotationSlowingLerpCoef2 = 2;
    private readonly int fastRotationsCount = 10, slowingSectionsCount = 5;
    private readonly float toCenterFlightTime = 0.3f;

    private SceneObject rotator, pointer, rouletteVisual, bigRewardParent, bigRewardCenterTargetPosition;
    private CanvasGroup rouletteVisualCG;
    private SpinRewardGUIItem rewardItemTemplate;
    private MoneySubPanel moneySubpanel;
    private UiParticles confetti;

    private SpinRewardGUIItem? bigRewardItem;
    /// <summary>
    /// Holds the drawn prize from the start of a spin until it is paid; null means that nothing is
    /// owed.
    /// </summary>
    private SpinReward? unpaidPrize;
    private float wheelAngle;

    private float SlotDegrees => FullTurn / spinsController.spinsSettings.rewards.Count;

    private void BuildWheel()
    {
        // An earlier showing may have ended in the middle of a fade, so the tweens are stopped
        // before the wheel is made opaque again.
        rouletteVisualCG.KillTweens();
        rouletteVisualCG.Alpha = 1;
        rouletteVisual.SetActive(true);
        TurnWheelTo(0);
        DestroyBigReward();
        rewardInstances.ForEach(slot => slot.Object.Destroy());
        rewardInstances.Clear();

        foreach (var reward in spinsController.spinsSettings.rewards)
        {
            var slot = rewardItemTemplate.Copy(rewardItemTemplate.Object.Parent);
            // The template is switched off at the end of this method, so on later builds a copy
            // has to be switched on itself.
            slot.SetActive(true);
            slot.SetupData(reward, spinsController.spinsSettings);
            // The count is the index of the slot being added: with 8 rewards the slots stand at 0,
            // 45, 90 degrees and so on.
            slot.Object.LocalAngles = new Vector3(0, 0, SlotDegrees * rewardInstances.Count);
            rewardInstances.Add(slot);
        }

        rewardItemTemplate.SetActive(false);
    }

    private void TurnWheelTo(float angle)
    {
        wheelAngle = Maths.Repeat(angle, FullTurn);
        rotator.LocalAngles = new Vector3(0, 0, wheelAngle);

        // The pointer is pushed aside by the peg between two slots.
        var slotsFromPeg = Math.Abs(wheelAngle / SlotDegrees % 1 - 0.5f);
        // With 8 slots of 45 degrees, a wheel angle of 22.5 is right at a peg and gives the full
        // 24 degrees. At 27 the peg is 0.1 of a slot away and the kick is 12; from 31.5 on it is
        // 0.
        pointer.LocalAngles = new Vector3(0, 0, PointerKickDegrees * Maths.Clamp01(1 - slotsFromPeg / PegReach));
    }

    private void ProcessSpin()
    {
        if (spinInProcess)
        {
            Log.Error($"ProcessSpin spinInProcess={spinInProcess}; cancel!");
            return;
        }

        // A spin started while the panel fades out would be cut off, and its reward lost.
        if (IsHiding)
            guiManager.Show<SpinsPanel>();

        StartRoutine(Spin(DrawSlot()));
        gdManager.battlePassController.RiseBPEvent(BPAction.SpinTheWheel, 1, 0);
    }

    private SpinRewardGUIItem DrawSlot()
    {
        var drawn = spinsController.GetRewardForNextSpin();
        // Slots are matched by reward id, so the ids in the settings have to be unique. First
        // throws if no slot has the drawn id.
        return rewardInstances.First(slot => slot.reward.id == drawn?.id);
    }

    private IEnumerator Spin(SpinRewardGUIItem slot)
    {
        spinInProcess = true;
        // Set before the first turn, so that a pause at any moment of the turning can still pay
        // the prize.
        unpaidPrize = slot.reward;
        SetClosable(false);
        UpdateControls();
        Log.Info($"rewardItem id={slot.reward.id}");
        yield return TurnToSlot(rewardInstances.IndexOf(slot));

        // The portal can fill the ring's last place while the wheel turns. Then it turns on, to a prize that can be given.
        while (unpaidPrize != null && !SpinsController.CanBeGiven(unpaidPrize))
        {
            slot = DrawSlot();
            unpaidPrize = slot.reward;
            yield return TurnToSlot(rewardInstances.IndexOf(slot));
        }

        // Paid before the panel may be closed and before the show, so closing it from here on
        // costs the player nothing. If a pause has already paid, this does nothing.
        PayPrize();
        confetti.Play();
        SetClosable(true);
        yield return Wait.Seconds(AdmireSeconds);

        ShowBigReward(slot);
        yield return Wait.Seconds(AdmireSeconds);

        SendGoodsToCounters(slot.reward.reward);
        yield return Wait.Seconds(CoinFlightSeconds);

        DestroyBigReward();
        rouletteVisualCG.TweenAlpha(1, toCenterFlightTime / 2);
        // Stays true through the show, which keeps a second spin from starting although the panel
        // can already be closed.
        spinInProcess = false;
        UpdateControls();
        Log.Info("Rotation done!!");
    }

    private void PayPrize()
    {
        if (unpaidPrize == null)
            return;

        // A pause can come before the loop in Spin has replaced a worker that no longer fits, so
        // the check is repeated here and another prize drawn if needed.
        var prize = SpinsController.CanBeGiven(unpaidPrize) ? unpaidPrize : DrawSlot().reward;
        // Cleared before the reward is applied, so that a second call finds nothing to pay.
        unpaidPrize = null;
        User.ApplyReward(prize.reward, StatManager.HCP_FROM_SPINS);
        gdManager.SaveGameState();
    }

    private IEnumerator TurnToSlot(int index)
    {
        // The wheel turns towards smaller angles and stops where its angle and the slot's add up
        // to a full turn, which is the top. With 8 slots, index 2 and the wheel at 0, it goes 3600
        // + 90 = 3690 degrees and ends at 270; the slot's own 90 makes 360. Adding wheelAngle
        // cancels the place where the last spin ended.
        var degreesLeft = fastRotationsCount * FullTurn + SlotDegrees * index + wheelAngle;
        var slowingZone = SlotDegrees * slowingSectionsCount;
        var speed = fastRotationSpeed;
        while (degreesLeft > 0)
        {
            // The speed nears 20 degrees a second but not 0, so the wheel always reaches its slot.
            // With 8 slots the slowing begins 225 degrees before the end.
            speed = degreesLeft > slowingZone
                ? Maths.Lerp(speed, middleRotationSpeed, rotationSlowingLerpCoef1 * Clock.FrameTime)
                : Maths.Lerp(speed, superSlowRotationSpeed, rotationSlowingLerpCoef2 * Clock.FrameTime);
            // A long frame must not carry the wheel past its slot.
            var step = Math.Min(speed * Clock.FrameTime, degreesLeft);
            TurnWheelTo(wheelAngle - step);
            degreesLeft -= step;
            yield return null;
        }
    }

    private void ShowBigReward(SpinRewardGUIItem slot)
    {
        // The parent marker lies on the wheel's centre and the winning slot is at the top, so an
        // upright copy starts exactly over the slot and seems to leave the wheel.
        bigRewardItem = slot.Copy(bigRewardParent);
        bigRewardItem.Object.LocalRotation = Quaternion.Identity;
        bigRewardItem.TweenMove(bigRewardCenterTargetPosition.Position, toCenterFlightTime);
        bigRewardItem.TweenScale(BigRewardScale, toCenterFlightTime);
        rouletteVisualCG.TweenAlpha(0, toCenterFlightTime / 2);
    }

    private void DestroyBigReward()
    {
        bigRewardItem?.Object.Destroy();
        bigRewardItem = null;
    }

    /// <summary>
    /// Changes no balance, as PayPrize has already applied the reward. Each kind of coin in the
    /// reward flies to its own counter, while workers and kamikazes have no flight.
    /// </summary>
    private void SendGoodsToCounters(RewardData goods)
    {
        if (goods.softCoins > 0)
            Fly(GoodsTypes.SoftCoins, goods.softCoins.ToShortString(), moneySubpanel.softCoinsTartget);
        if (goods.hardCoins > 0)
            Fly(GoodsTypes.HardCoins, goods.hardCoins.ToString(), moneySubpanel.gemsTartget);
        if (goods.evoCoins > 0)
            Fly(GoodsTypes.EvoCoins, goods.evoCoins.ToString(), moneySubpanel.evoCoinsTartget);
        if (goods.zombieCoins > 0)
            Fly(GoodsTypes.ZombieCoins, goods.zombieCoins.ToString(), moneySubpanel.zombieCoinsTartget, ZombieCoinIconCount);
        if (goods.timeSkipInstantSec > 0 && GameController.instance is { } level)
        {
            // A time skip pays out as money, so what flies is the income the level would earn in
            // that time.
            var earned = level.GetAutoEarnedMoneyForTime(goods.timeSkipInstantSec);
            Fly(GoodsTypes.SoftCoins, earned.ToShortString(), moneySubpanel.softCoinsTartget);
        }
    }

    private void Fly(GoodsTypes goods, string amount, SceneItem target, int icons = DefaultIconCount) =>
        guiManager.PlayGetCoinsAnimation(rotator.Position, goods, amount, target.Object.Position, icons, false);
}
