namespace Graveshift.LiveOps;

/// <summary>How far one quest has been counted, and up to which checkpoint it has paid.</summary>
public sealed class BPQuestProgress
{
    public string fullId;
    public int progress;
    public int claimedProgress;

    public BPQuestProgress()
    {
    }

    public BPQuestProgress(string fullId, int progress, int claimedProgress)
    {
        this.fullId = fullId;
        this.progress = progress;
        this.claimedProgress = claimedProgress;
    }
}
