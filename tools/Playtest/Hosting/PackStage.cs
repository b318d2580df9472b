/*
 * Builds a small stage on which the pack screens and pickups can be tried without the full course.
 * Build lays out the floor, pickups and scene references and adds the component last; its start
 * then runs Bring, which makes the services, loads the saves, sets up the screens and spawns the
 * runner. On a first-time profile Bring halts until a pack is chosen. The steps hand results on
 * through the component's properties, so their order matters, and IsReady tells when all of them
 * are set up.
 */
using Content.Art;
using Content.Characters.Wardrobe;
using Content.Levels;
using Content.Sounds;
using Content.Templates;
using Engine.Injection;
using Engine.Physics;
using Engine.Rendering;
using Game.Modes.Course;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Money;
using Game.Parkour.Outfits;
using Game.Parkour.Points;
using Game.Parkour.Purchaser;
using Game.Parkour.Rewards;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Game.Vexhold;
using Game.Vexhold.Environment;
using Game.Vexhold.Panels;
using Game.Vexhold.Player.CameraFollow;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;

namespace Playtest;

/// <summary>
/// The main mode's pack screens and pickups on a bare floor, started in the order of the mode's start-up: the first
/// choice on a new profile, then the runner, the offers and the dresser. The course's own scene has them all too.
/// </summary>
internal sealed class PackStage : Component
{
    public const string Name = "packs";

    /// <summary>In the order of the children: a single pickup, a pair, and one that lists nothing.</summary>
    public static readonly (bool IsSingle, int[]? Packs)[] Pickups =
    [
        (true, [PackIds.Ninja, PackIds.Dino, PackIds.Sheriff]),
        (false, [PackIds.Firefighter, PackIds.Viking, PackIds.Aviator, PackIds.Jester]),
        (false, null),
    ];

    /// <summary>
    /// Each pickup that lists packs has both paid and unpaid ones: Dino in the first, and Viking,
    /// Aviator and Jester in the second.
    /// </summary>
    public static readonly int[] PaidPacks = [PackIds.Viking, PackIds.Aviator, PackIds.Jester, PackIds.Dino];

    private const float PickupSpacing = 12f;

    public required VexholdSceneReferences References { get; init; }

    /// <summary>
    /// This and the other properties marked null! are empty until Bring reaches them, so wait for
    /// IsReady before relying on them.
    /// </summary>
    public VexholdSkinPacksHolder PacksHolder { get; private set; } = null!;
    public VexholdSaveLoadHelper Saves { get; private set; } = null!;
    public TabsHandler Tabs { get; private set; } = null!;
    public VexholdSkinSelectModel SkinSelectModel { get; private set; } = null!;
    public VexoSingleSkinSelectModel SingleModel { get; private set; } = null!;
    public TwoTimedSkinsSelectModel TimedModel { get; private set; } = null!;
    public VexoPaidSkinsSelectModel PaidModel { get; private set; } = null!;
    /// <summary>
    /// Stays null when the loaded profile has already made its first choice.
    /// </summary>
    public VexoFirstSkinChooseModel? FirstChoiceModel { get; private set; }
    public VexholdPlayer? Player { get; private set; }
    public bool IsReady { get; private set; }

    public static void Build(SceneObject root)
    {
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.Add(new Sky { Lighting = Palettes.Courtyard.Lighting });
        root.AddChild(CameraTemplates.Main());
        // The floor's top lies at height 0, and it reaches from z -10 to z 50, under the start and
        // all the pickups.
        var floor = root.AddChild("Floor", new Vector3(0f, -0.5f, 20f));
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new(30f, 1f, 60f) });

        var pickups = root.AddChild("SkinPackTriggers").Add(new SkinPacksTriggersHolder());
        // Pickups stand at z 12, 24 and 36; counting from one keeps the start at z 0 clear. Each
        // box is 3 high and centred at 1.5, so it rests on the floor.
        foreach (var (index, (isSingle, packs)) in Pickups.Index())
        {
            var pickup = pickups.SceneObject.AddChild(
                $"Pickup{index}",
                new Vector3(0f, 1.5f, (index + 1) * PickupSpacing)
            );
            pickup.Layer = Layers.Default;
            pickup.Add(new BoxCollider { Size = new(4f, 3f, 2f), IsTrigger = true });
            pickup.Add(new SkinPackTrigger { IsSinglePack = isSingle, PossiblePacks = packs });
        }

        var references = root.AddChild("SceneReferences")
            .Add(
                new VexholdSceneReferences
                {
                    LevelSettings = new()
                    {
                        LevelKey = "PackStage",
                        PaidSkinPacksIDs = PaidPacks,
                        MaxBotCPOffset = 1,
                    },
                    Locations = [],
                    WayPointsManager = root.AddChild("Waypoints").Add(new WaypointManager()),
                    ResultRewardsContainer = root.AddChild("Rewards").Add(new ResultRewardsContainer()),
                    CameraPoinstFly = new SceneObject("Flight").Add(new VexholdCameraPointsFly()),
                    SkinPackTriggersHolder = pickups,
                    CheckPoints = [],
                    MoneyObjsHolder = root.AddChild("Coins").Add(new MoneyObjsHolder()),
                    RespawnVFX = Effects.RespawnPuff,
                    SceneCanvas = canvas,
                    LevelBackGroundMusic = Music.Courtyard,
                }
            );
        root.Add(new PackStage { References = references });
    }

    /// <summary>
    /// The index counts the holder's children, so it agrees with Pickups only while none of them
    /// has been removed.
    /// </summary>
    public Vector3 PickupPlace(int index) => References.SkinPackTriggersHolder.Transform.GetChild(index).Position;

    protected override void OnStart() => Bring().Forget();

    /// <summary>
    /// Runs over several frames without being awaited by its caller. It needs exactly one project
    /// context, with a scene container already in place.
    /// </summary>
    private async Task Bring()
    {
        var container = World.Current.Objects.All<ProjectContext>().Single().SceneContainer!;
        var assets = container.Resolve<IAssetProvider>();
        PacksHolder = new VexholdSkinPacksHolder(assets);
        container.BindInstance(PacksHolder);
        // The new handler is made from the one bound before and then takes its place, so that
        // whatever is resolved later shares the tabs given to the binders here.
        Tabs = new TabsHandler(container.Resolve<TabsHandler>());
        container.Rebind(Tabs);
        await PacksHolder.Init();

        Saves = new VexholdSaveLoadHelper(container.Resolve<ISaverLoader>(), container, assets, References);
        // The saves must be in before the collected packs and the first-time flag are read below.
        await Saves.LoadAllSaves();

        var skins = new VexholdSkinSelectBinder(Tabs, assets, References, PacksHolder, Saves, container);
        var single = new VexoSingleSkinSelectBinder(Tabs, assets, References, PacksHolder, Saves, container);
        var timed = new TwoTimedSkinsSelectBinder(Tabs, assets, References, PacksHolder, Saves, container);
        var purchases = container.Resolve<PurchaseProcessor>();
        var paid = new VexoPaidSkinsSelectBinder(Tabs, assets, References, PacksHolder, Saves, purchases, container);
        (SkinSelectModel, SingleModel, TimedModel, PaidModel) = (
            skins.SkinSelectModel,
            single.SelectModel,
            timed.SelectModel,
            paid.SelectModel
        );
        await skins.Init();
        await single.Init();
        await timed.Init();
        await paid.Init();
        // Pickups collected in an earlier launch go before there is a runner to touch them.
        References.SkinPackTriggersHolder.DestroyCollectedSkinPackTriggers(
            Saves.VexholdSavingProxy.DataOrigin.CollectedSkinPacks
        );

        if (Saves.VexholdSavingProxy.FirstTime.Value)
            await ChooseFirstPack(container, assets);
        Spawn(container);
        IsReady = true;
    }

    /// <summary>
    /// Shows the first choice and returns only once a pack is selected, which keeps the runner from
    /// spawning until then.
    /// </summary>
    private async Task ChooseFirstPack(Container container, IAssetProvider assets)
    {
        var saverLoader = container.Resolve<ISaverLoader>();
        var binder = new VexoFirstSkinChooseBinder(
            Tabs,
            assets,
            Saves,
            References,
            saverLoader,
            PacksHolder,
            container
        );
        await binder.Init();
        FirstChoiceModel = binder.Model;
        // Turns the selection event into something to await. The handler is attached before the
        // pop-up opens, so no choice is missed, and removed afterwards, because a result can be
        // set only once.
        var chosen = new TaskCompletionSource();
        binder.Model.OnSkinSelected += chosen.SetResult;
        Tabs.OpenPopUp<VexoFirstSkinChooseModel>();
        await chosen.Task;
        binder.Model.OnSkinSelected -= chosen.SetResult;
        Tabs.ClosePopUp<VexoFirstSkinChooseModel>();
        // Cleared and saved only after a choice, so a launch that ends while the pop-up is open
        // asks again next time.
        Saves.VexholdSavingProxy.FirstTime.Value = false;
        Saves.SaveEscapeLvlSaving();
    }

    /// <summary>
    /// Puts the runner in play and then connects the packs to it. The runner gets its camera and
    /// input before it is placed, and its checkpoint before Respawn, which needs a place to put it.
    /// </summary>
    private void Spawn(Container container)
    {
        var player = RunnerTemplates.Player(new VexholdPlayer());
        player.SceneObject.Spawn();
        var camera = World
            .Current.Assets.Load<Template<ParkourCameraController>>(CameraTemplates.ParkourPath)!
            .Instantiate();
        camera.SetPlayer(player);
        player.SetCamera(camera);
        var input = SceneObject.Add(new PCParkourIInput());
        player.Construct(input, Effects.RespawnPuff);
        input.Init();
        player.SetCheckPoint(StartPoint());
        player.Respawn();
        Player = player;

        // Takes the models that Bring has filled in, so it cannot be made earlier. The handler and
        // the equiper are both handed to the container, to be disposed of with the scene.
        var handler = new SkinPacksHandler(Tabs, player, Saves, References, TimedModel, SingleModel, PaidModel);
        handler.Init();
        container.DisposeWithScene(handler);
        var equiper = new VexholdSkinPackEquiper(
            Saves.VexholdSavingProxy,
            Saves.SkinSavingProxy,
            PacksHolder,
            container.Resolve<SkinBuilder>(),
            player,
            SkinSelectModel
        );
        equiper.Init();
        container.DisposeWithScene(equiper);
    }

    /// <summary>
    /// Makes a checkpoint at z 0, 12 short of the first pickup. The scene references list no
    /// checkpoints, so this one goes straight to the runner.
    /// </summary>
    private CheckPoint StartPoint()
    {
        var start = SceneObject.AddChild("Start", new Vector3(0f, 1.5f, 0f));
        start.Add(new BoxCollider { Size = new(4f, 3f, 1f), IsTrigger = true });
        return start.Add(new CheckPoint { Id = 1 });
    }
}
