/*
 * Builds the settings dialog: four slider rows, two action buttons and two links. Row makes one
 * captioned slider and returns it with its icon, and Build passes the sliders and buttons to
 * SettingsView. The limits of the sliders come from SettingsData, so the dialog and the stored
 * settings share one set of ranges.
 */
using Engine.UI;
using Game.Parkour.Settings.UI;
using Game.Root.Data;
using Game.Root.Helpers;

namespace Content.Views;

internal static class SettingsPanel
{
    private const float RowHeight = 72f;

    /// <summary>
    /// Change a range in SettingsData and not here; these copies are read once, when the class is
    /// initialised.
    /// </summary>
    private static readonly (float Min, float Max) sensitivityRange = SettingsData.SensitivityRange;
    private static readonly (float Min, float Max) distanceRange = SettingsData.CamRadiusRange;
    private static readonly (float Min, float Max) volumeRange = SettingsData.VolumeRange;

    public static SettingsView Build()
    {
        var view = Frames.View("SettingsPanel", DrawLayers.Settings);
        var dialog = view.Dialog("Settings", 800f, 580f);
        // Four rows of 72 make 288, and the other 36 is left for the gaps between them. A fifth
        // row needs a taller band.
        var rows = dialog.Body.Column("Rows", Place.TopBand(4f * RowHeight + 36f, 6f));
        // Kept in variables because each sprite is used twice: as the row's first icon and as the
        // "on" sprite the view can return to after showing the "off" one.
        var (musicOn, soundOn) = (Icons.Music.In(Hue.Pink), Icons.Sound.In(Hue.Orange));
        var music = Row(rows, "BGMusicSlider", "Music", musicOn, Hue.Pink, volumeRange);
        var sounds = Row(rows, "SFXSlider", "Sounds", soundOn, Hue.Orange, volumeRange);
        var look = Row(rows, "SensitivitySlider", "Look speed", Icons.Eye.In(Hue.Blue), Hue.Blue, sensitivityRange);
        var zoom = Row(rows, "RadiusSlider", "Camera distance", Icons.Camera.In(Hue.Teal), Hue.Teal, distanceRange);

        // Raised by 42 to clear the links below, which take the lowest 30, leaving a gap of 12.
        var actions = dialog.Body.Row("Actions", Place.BottomBand(70f, 42f), spacing: 24f);
        var reset = actions.Button(
            "ResetProgressButton",
            "Reset progress",
            Place.Sized(320f, 66f),
            Hue.Red,
            Icons.Trash
        );
        var back = actions.Button("BackButton", "Done", Place.Sized(320f, 66f), icon: Icons.Check);
        var links = dialog.Body.Row("Links", Place.BottomBand(30f), spacing: 24f);
        return view.Add(
            new SettingsView
            {
                BackButton = back,
                BackgroundButton = dialog.Backdrop,
                PrivacyPolicyButton = links.LinkButton("PrivacyPolicyButton", "Privacy policy", Place.Sized(170f, 30f)),
                TermsOfUseButton = links.LinkButton("TermsOfUseButton", "Terms of use", Place.Sized(170f, 30f)),
                ResetProgressButton = reset,
                SensitivitySlider = look.Slider,
                RadiusSlider = zoom.Slider,
                SFXSlider = sounds.Slider,
                BGMusicSlider = music.Slider,
                bgMusicIcon = music.Icon,
                sfxIcon = sounds.Icon,
                bgMusicOffSprite = Icons.MusicOff,
                bgMusicOnSprite = musicOn,
                sfxOffSprite = Icons.Muted,
                sfxOnSprite = soundOn,
            }
        );
    }

    private static (Image Icon, ExtendedSlider Slider) Row(
        UiRect rows,
        string name,
        string caption,
        Sprite icon,
        Hue hue,
        (float Min, float Max) range
    )
    {
        // The slider itself carries the plain name and the panel around it gets "Row" added, as in
        // "SFXSliderRow".
        var row = rows.Panel($"{name}Row", Surfaces.Well, Place.TopBand(RowHeight));
        row.Text("Caption", caption, Place.Left(230f, 40f, 78f), TextStyle.Body.Left);
        // The range is set before the slider is placed in the row. No value is set here, so the
        // stored setting has to be applied by other code.
        var slider = new ExtendedSlider { MinValue = range.Min, MaxValue = range.Max };
        // Build uses the returned icon only for music and sounds, which have an "off" sprite; the
        // other two rows keep theirs fixed.
        return (
            row.Picture("Icon", icon, Place.Left(42f, 42f, 20f)),
            row.Slider(name, slider, Place.Right(390f, 44f, 16f), hue)
        );
    }
}
