namespace Graveshift.MapObjects;

/// <summary>How far the digging of an object has come, as its on-map element shows it.</summary>
internal static class DiggingProgress
{
    extension(IMinableBehaviour minable)
    {
        public bool IsBeingDug => minable.CurrentDurability < minable.GetMaxDurability() || minable.GetTotalDPS() > 0;

        public double PartLeft => BigIntExtensions.DoubleDivision(minable.CurrentDurability, minable.GetMaxDurability());

        public string TimeLeftText =>
            minable.GetTotalDPS() is { Sign: > 0 } dps ? (minable.CurrentDurability / dps).ToShortTimeLeft() : "";
    }
}
