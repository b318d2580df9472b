using Engine.Animation;
using Engine.UI;
using Game.Root.Runners;
using Game.Root.Skins;

namespace Game.GRL.Persons.Survivor;

/// <summary>A bot survivor: steered by the periods, and in a panic once the guardian has it in the sights.</summary>
public sealed class AIPlayer : Player
{
    internal WorldLabel nickNameText = null!;

    /// <summary>The distance from the camera within which its figure fades, and fades too in the camera's way; 0 for never.</summary>
    internal float nearFade;

    private readonly Dictionary<Type, ISurvivorInput> inputsMap = [];

    public string NickName => nickNameText.Text;
    public bool IsPanicking => input is PanicAIInput;

    public void Construct(GRLGameController gameController, string nickName)
    {
        inputsMap[typeof(AIInput)] = new AIInput(gameController, this);
        inputsMap[typeof(PanicAIInput)] = new PanicAIInput(this);
        movementsMap[typeof(AIMovement)] = new AIMovement(this);
        movementsMap[typeof(AICrawlingMovement)] = new AICrawlingMovement(this);
        visualHandler = new VisualHandler();
        nickNameText.SceneObject.IsActive = true;
        nickNameText.Text = nickName;
        ChangeInput(typeof(AIInput));
        ChangeMovement(typeof(AIMovement));
    }

    public void ChangeInput(Type inputType)
    {
        if (input?.GetType() != inputType && inputsMap.TryGetValue(inputType, out var next))
            input = next;
    }

    public override void SetSkin(Skin skin)
    {
        base.SetSkin(skin);
        nickNameText.Transform.SetParent(skin.Transform);
        // A survivor of the crowd that stands before the player's own fades, and its name with it.
        if (skin.SkinAnimator.SceneObject.Get<SkinnedModel>() is { } figure)
            (figure.NearDistance, nickNameText.FadesWith) = (nearFade, figure);
        visualHandler?.OnNewSkinSetted(skin);
    }

    public override void OnAimTarget()
    {
        if (IsPanicking || movement is null)
            return;

        Detach(movement);
        ChangeInput(typeof(PanicAIInput));
        Attach(movement);
    }

    protected override void OnFrame() => movement?.OnUpdate();

    protected override void OnDestroy()
    {
        foreach (var each in inputsMap.Values)
            (each as IDisposable)?.Dispose();
    }
}
