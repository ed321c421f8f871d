namespace Graveshift.Engine;

/// <summary>What only the program around a run can do for it.</summary>
public interface IHost
{
    Language Language { get; }
    string Clipboard { get; set; }

    void OpenAddress(Uri address);
}
