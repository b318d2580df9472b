/*
 * Shows the tutorial pop-up and animates a finger for each of its two hints. The base view ties
 * opening and closing to the model, and the derived view adds the tweens: Open starts them, and
 * the model's hide events stop them one by one and switch their visuals off. A finger whose
 * markers are missing stays still, while the rest of the panel works as usual.
 */
using Engine.Tweening;
using Game.Root.UI;

namespace Game.Vexhold.UI.FirstInputTutorial;

/// <summary>The tutorial's view, bound straight to its model.</summary>
public abstract class FirstInputTutorialViewBase : TabViewBase<FirstInputTutorialModel>
{
    protected override void OnBind(FirstInputTutorialModel model)
    {
        model.OpenEvent += Open;
        model.CloseEvent += Close;
    }

    protected override void OnDestroy()
    {
        viewModel.OpenEvent -= Open;
        viewModel.CloseEvent -= Close;
    }
}

/// <summary>A finger that sweeps to show looking round, and one that traces a figure-eight to show moving.</summary>
public sealed class FirstInputTutorialView : FirstInputTutorialViewBase
{
    public required SceneObject moveVisual { get; init; }
    public required SceneObject rotVisual { get; init; }
    public float rotMoveDuration { get; init; } = 4f;
    public Transform? firstRotMoveCorners { get; init; }
    public Transform? secondRotMoveCorners { get; init; }
    public required Transform rotFingerTransform { get; init; }
    public Ease rotMoveEase { get; init; } = Ease.Linear;
    public float signMoveDuration { get; init; } = 4f;
    /// <summary>
    /// FigureEight divides by this, so it must be above zero; a higher number gives a smoother
    /// curve.
    /// </summary>
    public int signMovePathSegments { get; init; } = 50;
    public Transform[] signMoveCorners { get; init; } = [];
    public required Transform signFingerTransform { get; init; }
    public Ease signMoveEase { get; init; } = Ease.Linear;

    private Tween? fingerMoveTween;
    private Tween? fingerRotTween;

    /// <summary>The figure-eight through five markers: 0 left edge, 1 top, 2 bottom, 3 centre, 4 right edge.</summary>
    public static Vector3[] FigureEight(IReadOnlyList<Vector3> corners, int segments)
    {
        // Half the distance between opposite markers, so that the curve just reaches them: edges
        // at X -100 and 100 give 100, top and bottom at Y 50 and -50 give 50.
        var halfWidth = (corners[4].X - corners[0].X) / 2f;
        var halfHeight = (corners[1].Y - corners[2].Y) / 2f;
        var centre = corners[3];
        // The sine runs twice while the cosine runs once, which crosses the loop in the middle.
        // Around a centre at the origin with half sizes 100 and 50, angle 0 gives (100, 0), an
        // eighth of a turn about (71, 50), a quarter the centre and a half (-100, 0). Both ends
        // are included, so 50 segments give 51 points and the last one meets the first.
        return
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => i / (float)segments * MathF.Tau)
                .Select(a => new Vector3(
                    centre.X + MathF.Cos(a) * halfWidth,
                    centre.Y + MathF.Sin(2f * a) * halfHeight,
                    centre.Z
                )),
        ];
    }

    public override void Open(Action? onCompleted)
    {
        base.Open(onCompleted);
        StartLookSweep();
        StartFigureEight();
    }

    protected override void OnBind(FirstInputTutorialModel model)
    {
        // The base call subscribes the opening and closing handlers; without it the panel would
        // not react to the model.
        base.OnBind(model);
        model.HideRotVisual += HideRot;
        model.HideMoveVisual += HideMove;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        viewModel.HideRotVisual -= HideRot;
        viewModel.HideMoveVisual -= HideMove;
    }

    private void StartLookSweep()
    {
        if (firstRotMoveCorners is null || secondRotMoveCorners is null)
            return;

        // Opening again while a sweep still runs would otherwise leave two tweens moving one
        // finger.
        fingerRotTween?.Kill();
        // The finger is put on the first corner before the tween is made, so the sweep runs from
        // there to the second corner, and Yoyo brings it back.
        rotFingerTransform.Position = firstRotMoveCorners.Position;
        fingerRotTween = rotFingerTransform
            .TweenPosition(secondRotMoveCorners.Position, rotMoveDuration)
            .Eased(rotMoveEase)
            .Looping(LoopMode.Yoyo);
    }

    private void StartFigureEight()
    {
        // FigureEight reads index 4, so with fewer than five markers the finger is not animated.
        if (signMoveCorners.Length <= 4)
            return;

        fingerMoveTween?.Kill();
        // The path begins at angle 0, its right end, so the finger starts on the right edge
        // marker.
        signFingerTransform.Position = signMoveCorners[4].Position;
        var points = FigureEight([.. signMoveCorners.Select(corner => corner.Position)], signMovePathSegments);
        fingerMoveTween = Tween
            .Path(
                signFingerTransform,
                () => signFingerTransform.Position,
                position => signFingerTransform.Position = position,
                points,
                signMoveDuration
            )
            .Eased(signMoveEase)
            .Looping(LoopMode.Restart);
    }

    private void HideRot()
    {
        // The sweep loops without end, so it has to be stopped by hand. There is no tween if the
        // corners were missing.
        fingerRotTween?.Kill();
        rotVisual.IsActive = false;
    }

    private void HideMove()
    {
        fingerMoveTween?.Kill();
        moveVisual.IsActive = false;
    }
}
