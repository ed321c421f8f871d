/*
 * Checks how DependencyInjector finds a manager and fills marked fields. SettingsManager comes as
 * one shared instance, while GameServicesManager is looked up among the components that Place puts
 * on the stage. The small classes at the end are its clients.
 */
namespace Graveshift.Tests;

/// <summary>Who is given which manager.</summary>
public sealed class DependencyInjectorTests : AppTest
{
    [Fact]
    public void Inherited_fields_get_the_shared_instance_and_the_scene_component()
    {
        var manager = Place(new GameServicesManager());
        var client = new Client();
        DependencyInjector.InjectObjectsInto(client);

        Assert.Same(DependencyInjector.Resolve<SettingsManager>(), client.Settings);
        Assert.Same(manager, client.manager);
    }

    [Fact]
    public void A_component_that_was_absent_stays_absent()
    {
        // This first lookup fixes the answer. A component placed afterwards is not picked up, so
        // managers must be on the stage before anyone asks for them.
        Assert.Null(DependencyInjector.Resolve<GameServicesManager>());
        Place(new GameServicesManager());
        Assert.Null(DependencyInjector.Resolve<GameServicesManager>());
    }

    [Fact]
    public void A_cycle_is_named() => Assert.Equal(
        "Cyclic dependency detected in " + typeof(Selfish).FullName,
        Assert.Throws<InvalidOperationException>(DependencyInjector.Resolve<Selfish>).Message);

    private class ClientBase
    {
        /// <summary>
        /// Marks the hidden field behind a property without a setter. It is private to the base
        /// class, and reflection on the derived type does not list such fields, so the injector has
        /// to walk up the base types.
        /// </summary>
        [field: Dependency]
        public SettingsManager? Settings { get; }
    }

    private sealed class Client : ClientBase
    {
        [Dependency] public GameServicesManager? manager = null;
    }

    private sealed class Selfish
    {
        /// <summary>
        /// Asks for its own type while it is being built, which would recurse without end if the
        /// cycle were not detected.
        /// </summary>
        public Selfish() => DependencyInjector.Resolve<Selfish>();
    }
}
