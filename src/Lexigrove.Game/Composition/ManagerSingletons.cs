using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Composition;

/// <summary>
/// The main scene's composition root. Each feature has a file beside this one, with a property for each of its objects
/// that makes it on first use, so the order of construction follows from who needs whom. Two objects that need each other
/// cannot both be handed over: one of them takes this root, and reads the other only after construction.
/// </summary>
public sealed partial class ManagerSingletons : ISceneAwakeListener, ISceneStartListener
{
    private static readonly AppLocal<ManagerSingletons?> Local = new();

    private readonly Node _controllers = new() { Name = "Controllers" };
    private readonly Node _scene = new() { Name = "MainScene", Anchor = Anchor.Fill };

    private ManagerSingletons() { }

    /// <summary>Null until the scene has begun to wake.</summary>
    public static ManagerSingletons? Instance => Local.Value;

    public ScenePipeline ScenePipeline => field ??= new(Orders);

    public MenuPipeline MenuPipeline => field ??= new(Orders);

    public GamePipeline GamePipeline => field ??= new(Orders, Analytics);

    public MessageView Messages => field ??= new();

    public DialogsManager DialogsManager => field ??= new(this, Messages);

    public ListenerOrders Orders => field ??= new(this);

    /// <summary>Makes the whole scene, off the stage.</summary>
    public static ManagerSingletons Build()
    {
        var root = new ManagerSingletons();
        root.Arrange();
        root.Wire();
        return root;
    }

    /// <summary>Puts the scene on the stage, under the loading overlay, and runs its start.</summary>
    public Task Open()
    {
        Stage.Current.Root.Add(_scene);
        return ScenePipeline.Run();
    }

    public Task SceneAwake()
    {
        BoardController.PathManager.PathIdManager.TakePalette();
        Local.Value = this;
        DropStaleTutorialBoard();
        SceneLocator.Provide(TutorialFingersController);
        return Task.CompletedTask;
    }

    public Task SceneStart()
    {
        ShowFirstScreen();
        return Task.CompletedTask;
    }

    /// <summary>The screens and bars, back to front.</summary>
    private void Arrange() => _scene.Children =
    [
        new Backdrop(),
        _controllers,
        RouterController,
        CurrencyHeaderPanel,
        DialogsManager,
        Messages,
    ];

    /// <summary>Connects the features' events, and makes the objects that nothing else asks for.</summary>
    private void Wire()
    {
        _ = AnalyticController;
        Orders.MakeAll();
        ArrangeProgress();
        WireBoard();
        WireFlow();
        WireRewards();
        WireMenu();
        WireDaily();
        WireAlbum();
        WireBattles();
        WireTutorials();
        WireHints();
        WireFlask();
        WireShop();
        WireSocial();
        WireDeveloper();
        InternetController.Instance.OnConnectionMissing += DialogsManager.ShowNoConnectionMessage;
    }

    /// <summary>Gives a node that shows nothing a place in the scene, so that it is enabled and updated.</summary>
    private T Keep<T>(T controller) where T : Node => _controllers.Add(controller);
}
