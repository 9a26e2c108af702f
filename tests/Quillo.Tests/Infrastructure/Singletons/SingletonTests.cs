/*
 * Checks when singletons come into being, which of two is kept and how long they last. The nested
 * classes cover three kinds: a component that outlives scene changes if made on first use, one
 * that ends with its scene, and a settings asset with defaults.
 */
namespace Quillo.Tests.Infrastructure;

public class SingletonTests
{
    [Fact]
    public void A_service_of_the_scene_ends_with_it_and_one_made_on_first_use_survives()
    {
        using var app = new TestApp(() => SceneTree.Register("Empty", _ => { }));
        // Asking whether an instance exists does not create one, unlike reading instance.
        Assert.False(Service.IsExistInstance());
        var placed = new SceneObject("Placed").Add<Service>();
        Assert.Same(placed, Service.instance);

        LoadScene();
        // The placed service went with its scene, so this read makes a new one on an owner named
        // "_Service".
        var made = Service.instance;
        var ofTheScene = SceneService.instance;
        LoadScene();

        Assert.Equal("_Service", made.Owner.Name);
        Assert.Same(made, Service.instance);
        // OnCreate reads instance itself, so the instance must be set before OnCreate runs, or the
        // read could not return this object.
        Assert.Same(made, made.SeenWhileCreated);
        Assert.True(ofTheScene.IsDestroyed);

        void LoadScene()
        {
            SceneTree.Load("Empty");
            app.Step();
        }
    }

    [Fact]
    public void Of_two_services_the_first_is_kept_and_the_error_is_logged_once()
    {
        using var app = new TestApp();
        app.AllowError("[SingletonMB] Something went really wrong  - ");
        // The owner starts inactive so that both components are in place before SetActive wakes
        // them.
        var both = new SceneObject(active: false);
        var first = both.Add<Service>();
        both.Add<Service>();

        both.SetActive(true);

        Assert.Same(first, Service.instance);
        Assert.Equal(1, app.TimesLogged("more than 1 singleton"));
    }

    [Fact]
    public void Settings_are_the_registered_ones_or_the_defaults_and_last_for_one_launch()
    {
        using var app = new TestApp();
        ResourceLibrary.Register(nameof(Settings), new Settings { Size = 7 });
        Assert.Equal(7, Settings.instance.Size);

        app.Relaunch();

        // The relaunch drops both the cached instance and the registration, which leaves the
        // default size of 1.
        Assert.Equal(1, Settings.instance.Size);
        Assert.Same(Settings.instance, Settings.instance);
    }

    private sealed class Service : SingletonMB<Service>
    {
        public Service? SeenWhileCreated { get; private set; }

        protected override void OnCreate() => SeenWhileCreated = instance;
    }

    private sealed class SceneService : SingletonMB2<SceneService>;

    private sealed class Settings : SingletonSO<Settings>
    {
        public int Size { get; init; } = 1;
    }
}
