using Engine.UI;

namespace Content.Views;

/// <summary>An amount of money; <paramref name="Add"/> is null on a pill without a plus.</summary>
public sealed record CurrencyPill(UiRect Rect, Label Amount, Button? Add);

/// <summary>Widgets that show or set an amount.</summary>
public static class Gauges
{
    private const float Groove = 4f;

    extension(UiRect parent)
    {
        /// <summary>Looks best about 180 by 46. The names are those of the label and of the plus button.</summary>
        public CurrencyPill CurrencyPill(string amountName, Sprite currency, Place place, string? addName = null)
        {
            var pill = parent.Panel($"{amountName}Pill", Surfaces.Track, place);
            var height = place.Size.Y;
            var room = Place.Inset(height + 4f, 3f, addName is null ? 16f : height, 3f);
            var amount = pill.Text(amountName, "0", room, TextStyle.Heading.Sized(height * 0.58f));
            pill.Picture("Icon", currency, Place.Left(height * 1.25f, height * 1.25f, -height * 0.2f));
            var add = addName is null
                ? null
                : pill.RoundButton(addName, Icons.Plus, Place.Right(height, height, -2f, 1f), Hue.Green);
            return new(pill, amount, add);
        }

        /// <summary>A row of empty stars; returns the gold star that covers each, to show or hide.</summary>
        public Image[] Stars(string name, int count, Place place, bool isArched = false)
        {
            var row = parent.Row(name, place, spacing: place.Size.Y * 0.04f);
            return [.. Enumerable.Range(0, count).Select(Star)];

            Image Star(int index)
            {
                var fromMiddle = isArched ? index - (count - 1) / 2f : 0f;
                var size = place.Size.Y * (1f - 0.22f * MathF.Abs(fromMiddle));
                var slot = row.Child($"Slot{index + 1}", Place.Sized(size, size));
                var socket = slot.Picture(
                    "Socket",
                    Emblems.EmptyStar,
                    Place.Fill().Moved(0f, -0.1f * size * MathF.Abs(fromMiddle))
                );
                socket.Transform.LocalEulerAngles = new(0f, 0f, -14f * fromMiddle);
                return socket.Rect.Picture($"Star{index + 1}", Emblems.Star, Place.Fill());
            }
        }

        /// <summary>A bar from 0 to 1 that the pointer cannot move.</summary>
        public Slider ProgressBar(string name, Place place, Hue? hue = null)
        {
            var track = parent.Panel(name, Surfaces.Track, place);
            return track.Add(new Slider { Interactable = false, Fill = Liquid(track, place.Size.Y, hue ?? Hue.Green) });
        }

        /// <summary>A bar whose white liquid is returned, to tint and to fill.</summary>
        public Image FillBar(string name, Place place) =>
            parent
                .Panel($"{name}Track", Surfaces.Track, place)
                .Picture(
                    name,
                    Surfaces.Liquid(new(Color.White, Color.Hex(0xD0D0D0), Color.Hex(0xA0A0A0))),
                    Place.Fill(Groove)
                );

        /// <summary>Dresses a slider, which brings its own range. The knob is as high as the place: about 44.</summary>
        public T Slider<T>(string name, T slider, Place place, Hue? hue = null)
            where T : Slider
        {
            var (rect, knob) = (parent.Child(name, place), place.Size.Y);
            var height = knob * 0.6f;
            var track = rect.Panel(
                "Track",
                Surfaces.Track,
                new(Anchor.Left, Anchor.Right, Anchor.Center, new(height - knob, height), default)
            );
            slider.Fill = Liquid(track, height, hue ?? Hue.Green);
            slider.Handle = rect.Child("Way", Place.Inset(left: knob / 2f, right: knob / 2f))
                .Panel("Handle", Surfaces.Glossy(Hue.Yellow, PanelSprite.Round, 4f), Place.Center(knob, knob));
            return rect.Add(slider);
        }

        /// <summary>Dresses a joystick: the place takes the presses, and the ring rests in its middle.</summary>
        public T Joystick<T>(string name, T joystick, Place place, float size = 190f)
            where T : Joystick
        {
            var area = parent.Child(name, place);
            var ring = Surfaces.Flat(Hue.Ink.WithAlpha(0.35f), PanelSprite.Round) with
            {
                Border = 5f,
                BorderColor = Color.White.WithAlpha(0.75f),
            };
            joystick.Background = area.Panel("Background", ring, Place.Center(size, size));
            joystick.Handle = joystick.Background.Panel(
                "Handle",
                Surfaces.Glossy(Hue.Blue, PanelSprite.Round, 5f),
                Place.Center(size * 0.46f, size * 0.46f)
            );
            return area.Add(joystick);
        }
    }

    // The liquid is longer than its way by its own height, so that a little of it is a disc and not a sliver.
    private static UiRect Liquid(UiRect track, float height, Hue hue) =>
        track
            .Child("FillArea", Place.Inset(height / 2f, Groove, height / 2f, Groove))
            .Panel("Fill", Surfaces.Liquid(hue), Place.Inset(left: Groove - height / 2f, right: Groove - height / 2f));
}
