/*
 * Serves the profile from the two local copies alone: a cloud save becomes a local save, and a
 * cloud read is answered with a fresh local read.
 */
namespace Graveshift.App;

/// <summary>A provider without a cloud, ready at once.</summary>
public sealed class EditorSaveProvider() : LocalSaveProvider("EditorSaveProvider.SetLocalSavedData error: ")
{
    public override void Initialize()
    {
        userSavedData = GetLocalSavedData();
        // Null means neither copy could be read, as on a first run. SetLocalSavedData also makes
        // the new profile the current one.
        if (userSavedData is null)
        {
            Log.Warning("Could not load saved user data! creting new!");
            SetLocalSavedData(new UserDataSaveHolder());
        }

        FinishInitialization();
    }

    public override void SaveUserSavedDataOnCloud(UserDataSaveHolder userSavedData, TimeSpan playedTime) =>
        SetLocalSavedData(userSavedData);

    public override void GetUserSavedDataFromCloud(Action<UserDataSaveHolder?> callback)
    {
        userSavedData = GetLocalSavedData();
        Utils.SafeCall(callback, userSavedData);
    }
}
