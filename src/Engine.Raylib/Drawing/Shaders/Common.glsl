uniform vec4 eye; // w: seconds
uniform vec4 sunDirection;
uniform vec4 sunColor;
uniform vec4 zenith;
uniform vec4 horizon;
uniform vec4 nadir;

// The sky's gradient at the height of a direction; the fog takes the same colour.
vec3 skyColor(float height)
{
    float away = 1.0 - abs(height);
    away *= away;
    return mix(height > 0.0 ? zenith.rgb : nadir.rgb, horizon.rgb, away * away);
}
