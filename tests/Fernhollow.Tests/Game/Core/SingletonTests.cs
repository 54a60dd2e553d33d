/*
 * Checks how long two singleton bases and the cached waits keep their objects. The singleton tests
 * read Instance in a bare scene, reload the scene or restart the run, and compare what Instance
 * gives before and after. Manager and Service are empty, so nothing but the behaviour of their
 * base classes is tested.
 */
namespace Fernhollow.Tests.Game.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_manager_is_made_once_and_dies_with_its_scene()
    {
        using var game = GameRun.InBareScene();
        // Asked before the first read of Instance, because that read is what creates the manager.
        Assert.False(Singleton<Manager>.Exists());
        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);
        Assert.Equal(nameof(Manager), first.Owner.Name);

        Reload(game);
        Assert.False(Singleton<Manager>.Exists());
        Assert.NotSame(first, Manager.Instance);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_service_outlives_the_scene_unless_it_has_a_twin(int inScene, bool survives)
    {
        using var game = GameRun.InBareScene();
        // ToList runs the lazy query at once, so the placed services exist before Instance is
        // first read.
        var placed = Enumerable.Range(0, inScene).Select(_ => new SceneObject("placed").Add<Service>()).ToList();
        var service = Service.Instance!;
        Assert.Equal(inScene == 0 ? "(singleton) " + typeof(Service).FullName : "placed", service.Owner.Name);
        // With nothing placed the service is compared with itself; with one or two, the first
        // placed must win.
        Assert.Same(placed.FirstOrDefault() ?? service, service);

        Reload(game);
        Assert.Equal(survives, service.IsAlive());
    }

    [Fact]
    public void A_destroyed_service_is_gone_until_the_next_run()
    {
        using var game = GameRun.InBareScene();
        Service.Instance!.Owner.Destroy();
        game.Frames(1);
        new SceneObject("another").Add<Service>();
        Assert.Null(Service.Instance);

        game.Restart();
        Assert.NotNull(Service.Instance);
    }

    [Fact]
    public void Waits_are_shared_by_length_and_kind_until_cleared()
    {
        var wait = Wait.For(0.3f);
        Assert.Same(wait, Wait.For(0.3f));
        Assert.NotSame(wait, Wait.Realtime(0.3f));
        Wait.Clear();
        Assert.NotSame(wait, Wait.For(0.3f));
    }

    private static void Reload(GameRun game)
    {
        SceneLoader.Load(Scene.Name);
        game.Frames(1);
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Service : SDKSingleton<Service>;
}
