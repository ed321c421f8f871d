namespace Graveshift.Engine;

/// <summary>What only the program around a run can do for it.</summary>
public interface IHost
{
    Language Language { get; }

    /// <summary>The same at every start on one machine, and different on another.</summary>
    string DeviceId { get; }

    string Clipboard { get; set; }

    void OpenAddress(Uri address);
}
