namespace Graveshift.Tests;

/// <summary>A bare run with the scheduler and the local services, whose cloud is a folder inside the data folder.</summary>
public abstract class AppTest : EngineTest
{
    protected AppTest()
    {
        LocalServices.AddTo(Services, new HostSettings { CloudFolder = "cloud" }, DataFolder);
        Place(new TimeHelper());
    }

    protected ServiceSet Services => Run.Options.Services;

    protected static T Place<T>(T component) where T : Component
    {
        Stage.Add(new SceneObject(typeof(T).Name) { component });
        return component;
    }

    protected static void WaitForDisk() => Run.Service<FileQueue>().WaitForAll();
}
