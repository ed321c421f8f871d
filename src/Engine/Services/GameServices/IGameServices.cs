namespace Graveshift.Engine.Services;

/// <summary>Sign-in, achievements and saved games in the cloud. Each request is answered once, on the main thread.</summary>
public interface IGameServices
{
    /// <summary>False when this installation has no such platform, so that being signed out is no fault.</summary>
    bool IsOffered { get; }

    bool IsSignedIn { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string UserId { get; }

    void Activate(bool debugLogging);

    void SignIn(Action<bool> done);

    void IncrementAchievement(string id, int steps, Action<bool> done);

    void ReportProgress(string id, double percent, Action<bool> done);

    void OpenSavedGame(string name, SavedGameConflict conflict, Action<SavedGameStatus> done);

    /// <summary>Gives no bytes when nothing was ever saved under the name.</summary>
    void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done);

    void CommitSavedGame(string name, byte[] bytes, TimeSpan playedTime, Action<SavedGameStatus> done);
}
