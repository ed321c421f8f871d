namespace Graveshift.App;

/// <summary>Keeps the current profile, and stores it locally and in the cloud.</summary>
public interface IUserSavedDataProvider
{
    /// <summary>Raised once, when the profile to play with has been chosen.</summary>
    event Action<bool>? onInitializationFinished;

    bool isCloudAvailable { get; }

    bool initialized { get; }

    UserDataSaveHolder? GetUserSavedData();

    void Initialize();

    void SaveUserSavedDataOnCloud(TimeSpan playedTime);

    void SaveUserSavedDataOnCloud(UserDataSaveHolder userSavedData, TimeSpan playedTime);

    void GetUserSavedDataFromCloud(Action<UserDataSaveHolder?> callback);

    void SetLocalSavedData(UserDataSaveHolder userSavedData);
}
