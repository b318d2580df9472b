uniform sampler2D atlas;
uniform sampler2D picture;
// x: 1 while the 3D picture has not been taken yet; y: the real time in seconds.
uniform vec4 waiting;

in vec2 spot;
in vec4 color;
flat in vec4 form;
flat in vec2 edge;
flat in vec4 borderColor;

out vec4 result;

// How much of a pixel is covered, from how many pixels deep it lies in the surface.
float cover(float depth)
{
    return smoothstep(-0.65, 0.65, depth * edge.y);
}

// A soft light in the picture's place, with a sheen that sweeps across it: a picture on its way, not an empty slot.
vec4 shimmer(vec2 at)
{
    const float secondsPerSweep = 1.2;
    float glow = 1.0 - smoothstep(0.2, 0.5, length(at - 0.5));
    float sweep = fract(waiting.y / secondsPerSweep) * 2.0 - 0.5;
    float band = exp(-pow((at.x + at.y) * 0.5 - sweep, 2.0) * 60.0);
    return vec4(1.0, 1.0, 1.0, glow * (0.4 + 0.5 * band));
}

void main()
{
    if (form.w < 0.5)
    {
        vec2 beyond = abs(spot) - form.xy + form.z;
        float depth = form.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
        result = edge.x > 0.0 ? mix(borderColor, color, cover(depth - edge.x)) : color;
        result.a *= cover(depth);
    }
#ifdef PICTURE
    else if (form.w > 1.5)
        result = (waiting.x > 0.5 ? shimmer(spot) : texture(picture, spot)) * color;
#endif
    else
        result = vec4(color.rgb, color.a * cover((textureLod(atlas, spot, 0.0).r - 0.5) * form.x + edge.x));
}
