in vec3 fromEye;
in vec3 facing;
in vec4 paint;

uniform vec4 finish; // gloss, glow, fog, outline width
uniform vec4 ambientAbove;
uniform vec4 ambientBelow;
uniform vec4 fog; // start, 1 / length, 1 where a front face winds the other way

#ifdef TEXTURED
in vec3 place;
uniform sampler2D picture;
#endif

#ifdef SHADOWED
in vec3 inSun;
uniform sampler2DShadow shadowMap;

float sunlit()
{
#ifdef SOFT_SHADOWS
    float reach = 0.9 / float(textureSize(shadowMap, 0).x);
    float lit = 0.25 * (texture(shadowMap, inSun + vec3(reach, 0.4 * reach, 0.0))
        + texture(shadowMap, inSun + vec3(-0.4 * reach, reach, 0.0))
        + texture(shadowMap, inSun + vec3(-reach, -0.4 * reach, 0.0))
        + texture(shadowMap, inSun + vec3(0.4 * reach, -reach, 0.0)));
#else
    float lit = texture(shadowMap, inSun);
#endif
    vec3 offMiddle = abs(inSun - 0.5);
    return max(lit, clamp(max(offMiddle.z, max(offMiddle.x, offMiddle.y)) * 12.0 - 5.0, 0.0, 1.0));
}
#else
float sunlit() { return 1.0; }
#endif

out vec4 result;

void main()
{
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, place.xy);
#if defined(PRINTED)
    surface.rgb = mix(surface.rgb, texel.rgb, texel.a * (1.0 - place.z));
#elif defined(BLENDED)
    surface *= mix(texel, vec4(1.0), place.z);
#else
    surface.rgb *= mix(vec3(1.0), texel.rgb, texel.a * (1.0 - place.z));
#endif
#endif

    float distance = length(fromEye);
    vec3 sight = fromEye / distance;
    vec3 normal = normalize(gl_FrontFacing == (fog.z > 0.5) ? facing : -facing);

    // The light wraps a little past the edge, as it does on a plastic toy. It adds up squared, which is near enough linear.
    float sun = clamp(dot(normal, -sunDirection.xyz) * 0.92 + 0.08, 0.0, 1.0) * sunlit();
    vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, normal.y * 0.5 + 0.5);
    vec3 lit = surface.rgb * sqrt(ambient * ambient + sunColor.rgb * sunColor.rgb * sun);

#ifdef GLOSSY
    float mirror = max(dot(reflect(sight, normal), -sunDirection.xyz), 0.0);
    mirror *= mirror;
    mirror *= mirror;
    mirror *= mirror;
    float edge = clamp(1.0 + dot(sight, normal), 0.0, 1.0);
    edge *= edge;
    lit += finish.x * (sunColor.rgb * (mirror * mirror * sun * 0.7) + horizon.rgb * (edge * edge * 0.35));
#endif
    lit = mix(lit, surface.rgb, finish.y);

#ifdef FOGGED
    float haze = clamp((distance - fog.x) * fog.y, 0.0, 1.0) * finish.z;
    haze *= 2.0 - haze;
#else
    const float haze = 0.0;
#endif
#ifdef BLENDED
    // Blended surfaces are written times their alpha; adding light is then only a matter of covering nothing.
    float cover = surface.a * (1.0 - haze);
#ifdef ADDITIVE
    result = vec4(lit * cover, 0.0);
#else
    result = vec4(lit * cover, cover);
#endif
#elif defined(FOGGED)
    result = vec4(mix(lit, skyColor(sight.y), haze), 1.0);
#else
    result = vec4(lit, 1.0);
#endif
}
