namespace Graveshift.Engine.Services;

/// <summary>The ad units of one format. Every report comes on the main thread, on a later frame than the call that caused it.</summary>
public interface IAdChannel
{
    event Action<AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo, AdError>? DisplayFailed;
    event Action<AdInfo>? RevenuePaid;

    /// <summary>A rewarded ad was watched to its end; comes before <see cref="Hidden"/>.</summary>
    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? Hidden;

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId, string placement);
}
