/*
 * Polls the input on every update from Init until Dispose, and follows looking and moving
 * separately. For each, a received flag starts one delay and a hided flag records that its hint is
 * gone. Once both are gone the model closes its own pop-up.
 */
using Game.Parkour.Inputs;
using Game.Root.UI;

namespace Game.Vexhold.UI.FirstInputTutorial;

/// <summary>Watches for the first look and the first move, and hides each hint a second after it.</summary>
public sealed class FirstInputTutorialModel(
    TabsHandler tabsHandler,
    IParkourInput parkourInput,
    VexholdSceneReferences sceneReferences
) : ScreenModel
{
    private const float hideVisualDelay = 1f;
    /// <summary>
    /// Input must be longer than this to count, so a reading of exactly 0.1 is still ignored.
    /// </summary>
    private const float LeastInput = 0.1f;

    private bool rotateReceived;
    private bool moveReceived;
    private bool rotateHided;
    private bool moveHided;

    public event Action? HideRotVisual;
    public event Action? HideMoveVisual;

    public void Init() => sceneReferences.OnUpdate += OnUpdate;

    public void TryComplete()
    {
        if (rotateHided && moveHided)
            tabsHandler.ClosePopUp<FirstInputTutorialModel>();
    }

    public override void Dispose()
    {
        sceneReferences.OnUpdate -= OnUpdate;
        base.Dispose();
    }

    private void OnUpdate()
    {
        if (!rotateReceived && parkourInput.GetRotationDirection().Length() > LeastInput)
        {
            // Set before the delay starts, so that later updates of the same gesture don't start
            // another.
            rotateReceived = true;
            HideRotAfterDelay().Forget();
        }
        if (!moveReceived && parkourInput.GetDirection().Length() > LeastInput)
        {
            moveReceived = true;
            HideMoveAfterDelay().Forget();
        }
    }

    private async Task HideRotAfterDelay()
    {
        await Wait.Seconds(hideVisualDelay, sceneReferences);
        HideRotVisual?.Invoke();
        // Set before TryComplete, so that the later of the two hints finds both flags true. A look
        // at 2 s and a move at 5 s hide at 3 s and 6 s, and only the call at 6 s closes the
        // pop-up.
        rotateHided = true;
        TryComplete();
    }

    private async Task HideMoveAfterDelay()
    {
        await Wait.Seconds(hideVisualDelay, sceneReferences);
        HideMoveVisual?.Invoke();
        moveHided = true;
        TryComplete();
    }
}
