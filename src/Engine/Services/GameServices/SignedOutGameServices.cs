/*
 * Answers each request with a refusal inside the call itself, without touching the disk.
 * LocalServices chooses it when the settings name no cloud folder.
 */
namespace Graveshift.Engine.Services;

/// <summary>The game services of an installation without a cloud folder: every request is refused.</summary>
public sealed class SignedOutGameServices : IGameServices
{
    /// <summary>
    /// The same status that FolderGameServices gives for opening before sign-in, so callers can
    /// treat both alike.
    /// </summary>
    private const SavedGameStatus Refused = SavedGameStatus.AuthenticationError;

    public bool IsOffered => false;

    public bool IsSignedIn => false;

    public string UserId => "";

    public void Activate(bool debugLogging)
    {
    }

    public void SignIn(Action<bool> done) => done(false);

    public void IncrementAchievement(string id, int steps, Action<bool> done) => done(false);

    public void ReportProgress(string id, double percent, Action<bool> done) => done(false);

    public void OpenSavedGame(string name, SavedGameConflict conflict, Action<SavedGameStatus> done) => done(Refused);

    /// <summary>
    /// The status has to be checked before the bytes: an empty array with Success would mean that
    /// nothing was ever saved.
    /// </summary>
    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done) => done(Refused, []);

    public void CommitSavedGame(string name, byte[] bytes, TimeSpan playedTime, Action<SavedGameStatus> done) => done(Refused);
}
