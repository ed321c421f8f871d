/*
 * Checks that the map's ticks keep their pace when a display element is missing or throws, and
 * that slow frames count only in part. The first test swaps the elements of two graves out of
 * three and compares the digging on all of them. FailingElement stands in for the broken one.
 */
namespace Graveshift.Tests;

/// <summary>The map's ticks, when an object fails or frames are slow.</summary>
public sealed class TickTests : MapTest
{
    [Fact]
    public void Digging_goes_on_past_a_grave_with_no_element_and_one_whose_element_fails()
    {
        ExpectsErrors = true;
        ClearFirstRow();
        CommonMapObjectScript[] graves = [Grave(Yard(0), 5000), Grave(Yard(3), 5000), Grave(Yard(6), 5000)];
        Game.Wait(0.5);
        Array.ForEach([Yard(1), Yard(2), Yard(5)], cell => Worker(1, cell));
        graves[0].mainGUIBehaviour = null;
        graves[1].mainGUIBehaviour = new FailingElement();

        Game.Wait(3);

        // Three seconds at 100 each cost every grave 300, with or without a working element.
        Assert.All(graves, grave => Assert.Equal(5000 - 300, grave.GetMinableBehaviour()!.CurrentDurability));
        Assert.Equal(3, Game.Errors.Count);
    }

    [Fact]
    public void A_slow_frame_rate_loses_production_time_and_is_not_made_up()
    {
        var forge = All<ForgeBuildingBehaviour>()[0];
        (forge.producePeriod, forge.currentProducingTime) = (100, 0);
        Game.FramesPerSecond = 5;

        Game.Wait(2);

        // Ten frames of 0.2 seconds add only 1 second of production, so 0.1 counts for each frame.
        // The period of 100 keeps the forge from finishing a round meanwhile.
        Assert.Equal(1, forge.currentProducingTime, tolerance: 0.001f);
    }

    /// <summary>
    /// Throws from UpdateGUI and from owner; the other calls do nothing.
    /// </summary>
    private sealed class FailingElement : IGUIBehaviour
    {
        public CommonMapObjectScript owner => throw new NotSupportedException();

        public void UpdateGUI() => throw new InvalidOperationException("This element is broken.");

        public void SetOwner(CommonMapObjectScript owner) { }

        public void SetVisualDeltaPos(Vector2 deltaPos) { }

        public void UpdateGUIForProducingTick() { }

        public void UpdateGUIPosition() { }

        public void ReleaseAll() { }
    }
}
