/*
 * Tests how the container binds and makes services and how scenes inject them. The services write
 * what happens to them into a shared Diary, so a test can compare the whole order of making,
 * injecting, starting and ending as plain text. The first three tests drive a Container directly,
 * while the last runs project and scene installers in a headless host. The nested types are small
 * fixtures: a base class that logs its own life, a collector that asks for a list, and a class
 * that closes a dependency circle.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public sealed class ContainerTests
{
    private interface IService;

    [Fact]
    public void Single_objects_are_shared_between_their_interfaces_and_listed_in_binding_order()
    {
        var container = new Container();
        container.BindInstance(new Diary());
        // Roster is eager and bound before the two services, so the list it is given must still
        // hold bindings made after its own.
        container.BindSingle<Roster>().Eager();
        container.BindSingle<Second>().WithInterfaces();
        container.BindSingle<First>().WithInterfaces();
        container.Build();

        // The services define no equality of their own, so this compares references: the list must
        // hold the very objects that Resolve returns, Second before First.
        Assert.Equal([container.Resolve<Second>(), container.Resolve<First>()], container.Resolve<Roster>().Services);
    }

    [Fact]
    public void A_child_binds_late_and_rebinds_without_touching_its_parent()
    {
        var (parent, first, second) = (new Container(), new Diary(), new Diary());
        parent.BindInstance(first);
        // The child has no binding for IService, so its Resolve falls back to this one. First is
        // then made with the parent's diary, even though the child has rebound Diary by that time.
        parent.BindSingle<IService, First>();
        var child = new Container(parent);
        child.Build();

        child.Rebind(second);
        // Bound after Build, and nothing resolves Second from the child, so the "make Second"
        // entry can only come from Eager.
        child.BindSingle<Second>().Eager();
        child.Resolve<IService>();

        Assert.Same(child, child.Resolve<Container>());
        Assert.Same(first, parent.Resolve<Diary>());
        Assert.Equal(["make First"], first);
        Assert.Equal(["make Second"], second);
        Assert.Null(parent.TryResolve<Second>());
    }

    [Fact]
    public void A_missing_service_or_a_circle_is_named()
    {
        var container = new Container();
        container.BindSingle<First>();
        container.BindSingle<Roster>().WithInterfaces();
        // Closes the circle: Roster asks for the list of IService, the only binding for that
        // interface is Circle, and Circle asks for Roster. First stays out of the list because it
        // is bound without its interfaces.
        container.BindSingle<IService, Circle>();

        Assert.Contains(
            "First needs Diary",
            Assert.Throws<InvalidOperationException>(container.Resolve<First>).Message
        );
        Assert.Contains(
            "Roster needs itself",
            Assert.Throws<InvalidOperationException>(container.Resolve<Roster>).Message
        );
    }

    [Fact]
    public void A_scene_is_injected_between_creation_and_start_and_its_services_end_after_its_objects()
    {
        var diary = new Diary();
        // The host is disposed before the diary is compared, because that disposal is what ends
        // the project's services and writes "dispose First" after "quit".
        using (var host = new HeadlessHost())
        {
            host.World.Scenes.Add("Empty", _ => { });
            host.World.Scenes.Add(
                "Level",
                root =>
                {
                    // Prop is added before the installer and sits on a child, yet the installer's
                    // services must exist by the time Prop is injected.
                    root.AddChild("Prop").Add(new Prop(diary));
                    root.Add(new Installs(container => container.BindSingle<Second>().WithInterfaces().Eager()));
                }
            );
            var project = new SceneObject("Project");
            project.Add(new Installs(container => container.BindInstance(diary)));
            project.Add(new Installs(container => container.BindSingle<First>().WithInterfaces().Eager()));
            project.Add(new ProjectContext()).Launch();

            // Loading "Empty" ends "Level": Prop is destroyed first, then the scene's Second is
            // disposed of, while the project's First lives on.
            foreach (var scene in new[] { "Level", "Empty" })
            {
                host.World.Scenes.Load(scene);
                host.Step(5);
            }
            diary.Add("quit");
            Assert.Empty(host.Log.Errors);
        }

        Assert.Equal(
            "make First, initialise First, create, make Second, inject, initialise Second, start, destroy, dispose Second, quit, dispose First",
            string.Join(", ", diary)
        );
    }

    private sealed class Diary : List<string>;

    private abstract class Service : IService, IInitializable, IDisposable
    {
        private readonly Diary diary;

        /// <summary>
        /// The assignment yields the diary itself, so one expression both stores it and logs the
        /// making. GetType gives the derived name, such as "make First".
        /// </summary>
        protected Service(Diary diary) => (this.diary = diary).Add($"make {GetType().Name}");

        public void Initialize() => diary.Add($"initialise {GetType().Name}");

        public void Dispose() => diary.Add($"dispose {GetType().Name}");
    }

    private sealed class First(Diary diary) : Service(diary);

    private sealed class Second(Diary diary) : Service(diary);

    private sealed class Roster(IReadOnlyList<IService> services)
    {
        public IReadOnlyList<IService> Services => services;
    }

    private sealed class Circle(Roster roster) : IService
    {
        public Roster Roster => roster;
    }

    private sealed class Installs(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }

    private sealed class Prop(Diary diary) : Component
    {
        /// <summary>
        /// Has no Inject attribute, so it must not be called; a call would put "unmarked" into the
        /// diary and break the expected text.
        /// </summary>
        public void Construct(First first) => diary.Add("unmarked");

        [Inject]
        private void Take(First first, Second second) => diary.Add("inject");

        protected override void OnCreate() => diary.Add("create");

        protected override void OnStart() => diary.Add("start");

        protected override void OnDestroy() => diary.Add("destroy");
    }
}
