in vec3 ray;

uniform sampler2D picture; // red: how thick the cloud is; green: how much of the sun it catches
uniform vec4 clouds;

out vec4 result;

void main()
{
    vec3 sight = normalize(ray);
    vec3 color = skyColor(sight.y);

    float toSun = max(dot(sight, -sunDirection.xyz), 0.0);
    float halo = toSun * toSun;
    halo *= halo;
    halo *= halo;
    color += sunColor.rgb * (halo * halo * 0.3 + smoothstep(0.9982, 0.9991, toSun));

    // One sheet of cloud drifts above the world and a fuller one below it.
    float height = abs(sight.y);
    float below = step(sight.y, 0.0);
    vec2 place = sight.xz / (height + 0.22) * 0.2 + eye.xz * 0.0002 + vec2(eye.w * 0.003 + below * 0.5, below * 0.37);
    vec2 cloud = texture(picture, place).rg;
    float edge = 0.56 - 0.1 * below;
    float cover = smoothstep(edge, edge + 0.07, cloud.r) * smoothstep(0.0, 0.25, height) * clouds.a;
    vec3 shade = mix(mix(color, clouds.rgb, 0.55), clouds.rgb, cloud.g);
    result = vec4(mix(color, shade, cover * 0.92), 1.0);
}
