uniform sampler2D atlas;
uniform sampler2D picture;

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
        result = texture(picture, spot) * color;
#endif
    else
        result = vec4(color.rgb, color.a * cover((textureLod(atlas, spot, 0.0).r - 0.5) * form.x + edge.x));
}
