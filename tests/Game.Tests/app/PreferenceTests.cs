/*
 * Checks that saved settings write to Prefs only on a real change and survive stored values that
 * make no sense.
 */
namespace Graveshift.Tests;

/// <summary>Settings that keep themselves in the preference store.</summary>
public sealed class PreferenceTests : AppTest
{
    [Fact]
    public void Only_a_real_change_is_stored_and_announced()
    {
        List<float> announced = [];
        var volume = new PrefsSavedDataFloat("volume", 0.6f, onValueChangedAction: announced.Add);

        // A step of 0.00005 is too small to count, whereas the 0.0002 below is stored and
        // announced.
        volume.SetValue(0.60005f);
        Assert.False(Prefs.HasKey("volume"));

        volume.SetValue(0.6002f);
        Assert.Equal([0.6002f], announced);
        // A second object with another default shows that the value comes from the store.
        Assert.Equal(0.6002f, new PrefsSavedDataFloat("volume", 0).GetValue());
    }

    [Fact]
    public void Odd_stored_values_give_defaults_instead_of_failing()
    {
        Prefs.SetInt("switch", 2);
        Prefs.SetString("record", "{\"gotKeys\":");

        // A stored 2 reads as false, although the default given here is true.
        Assert.False(new PrefsSavedDataBool("switch", true).GetValue());
        Assert.Equal(0, TryCatchPrefs.LoadObjectOrCreateDefault<LastEventRewardsState>("record").gotKeys);
        // Only the cut-off record is logged, not the odd switch.
        Assert.Single(Errors);
    }
}
