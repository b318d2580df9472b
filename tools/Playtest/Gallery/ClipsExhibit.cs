/*
 * Photographs animation clips as frozen poses, so that a whole movement can be judged from one
 * picture. Show groups the clips into sheets, and its local Sheet builds a row for each clip,
 * fills it with figures at rising phases, aims, shoots and then hides the sheet. Freeze puts each
 * figure into its pose. The sheets share one world and one spot, so each must be hidden before the
 * next is shot.
 */
using Content.Characters;
using Engine.Animation;
using Engine.Rendering;
using Game.Root.Skins;

namespace Playtest;

/// <summary>Every clip as a strip of moments from left to right, several strips to a picture.</summary>
internal sealed class ClipsExhibit : IExhibit
{
    private const int Moments = 10;
    private const float CameraDistance = 110f;

    public string Name => "clips";

    public void Show(Photographer photographer)
    {
        const float Side = 115f,
            Front = 195f;
        Template<Skin> figure = SkinTemplates.Mannequin;
        new SceneObject("Sky")
            .Spawn()
            .Add(
                new Sky
                {
                    Lighting = new() { FogStart = 300f, FogEnd = 600f },
                }
            );
        Sheet("gaits", figure, Side, GroundClips.Idle, GroundClips.Walk, GroundClips.Run, GroundClips.CrouchWalk);
        Sheet("air", figure, Side, AirClips.Jump, AirClips.Fall, AirClips.Land, AirClips.RunningLand);
        Sheet("climbs", figure, Side, AirClips.Ladder, AirClips.PullUp, AirClips.Defeat);
        Sheet("low", figure, Side, GroundClips.Sit, GroundClips.Lie, GroundClips.Crawl);
        // Four clips go to a page and the numbers start at 1, so ten clips would give shows-1 to
        // shows-3, the last with two rows.
        foreach (var (page, clips) in WinDances.All.Concat(ShopReactions.All).Chunk(4).Index())
            Sheet($"shows-{page + 1}", figure, Front, clips);
        Sheet(
            "march",
            SkinTemplates.Guardian,
            Side,
            GuardianClips.MarchForward,
            GuardianClips.MarchBack,
            GuardianClips.MarchLeft,
            GuardianClips.MarchRight
        );
        Sheet(
            "guardian",
            SkinTemplates.Guardian,
            Side,
            GuardianClips.Guard,
            GuardianClips.Hop,
            GuardianClips.Aim,
            GuardianClips.Shoot
        );
        Sheet("stalker", SkinTemplates.Warden, Side, StalkerClips.Watch, StalkerClips.Stomp, StalkerClips.Swing);

        void Sheet(string name, Template<Skin> template, float yaw, params Clip[] clips)
        {
            var sheet = new SceneObject(name).Spawn();
            // Rows and columns grow with the figure's own scale, so large characters don't
            // overlap. The figure made here serves only to read that scale.
            var cell = 4.6f * template().SkinAnimator.Transform.Scale.Y;
            var shelf = new MeshBuilder().At(0f, -0.1f, 0f).Box(new(Moments * cell, 0.2f, 3f)).Build();
            // Row 0 lies at the bottom, so the reversal puts the first clip named on the top
            // shelf.
            foreach (var (row, clip) in clips.Reverse().Index())
            {
                var strip = sheet.AddChild(clip.Name, Vector3.Up * (row * cell));
                strip.Add(new MeshRenderer(shelf) { CastsShadow = false });
                for (var moment = 0; moment < Moments; moment++)
                {
                    // Centres the strip on zero: the ten moments stand from -4.5 to 4.5 steps,
                    // each 0.72 of a cell wide.
                    var place = strip.AddChild(
                        "Moment",
                        Vector3.Right * ((moment - (Moments - 1) / 2f) * cell * 0.72f)
                    );
                    place.Transform.LocalEulerAngles = new(0f, yaw, 0f);
                    // A looping clip ends where it starts, so its ten phases run from 0 to 0.9 and
                    // don't show that pose twice. Other clips divide by 9, so that the last figure
                    // shows phase 1, the very end.
                    Freeze(place.AddChild(template()), clip, moment / (clip.Loops ? Moments : Moments - 1f));
                }
            }

            var middle = Vector3.Up * (clips.Length * cell / 2f - 0.3f);
            // The angle is that of 4.2 cells seen from the camera's distance, taken as an arc in
            // radians: a cell of 4.6 gives 19.32 / 110, about 10 degrees. It leaves room for four
            // rows, whatever the number of clips.
            photographer.Aim(
                middle + new Vector3(0f, 4f, -CameraDistance),
                middle,
                4.2f * cell / CameraDistance * Scalar.ToDegrees
            );
            photographer.Shoot(name);
            sheet.IsActive = false;
        }
    }

    private static void Freeze(Skin skin, Clip clip, float phase)
    {
        // Cancels the animator's offset within the skin, so that the figure is centred on its
        // place.
        skin.Transform.LocalPosition = -skin.SkinAnimator.Transform.LocalPosition;
        // The animator is switched off so that it doesn't play over the pose struck next.
        skin.SkinAnimator.Enabled = false;
        skin.SkinAnimator.Skeleton.Strike(clip, phase);
    }
}
