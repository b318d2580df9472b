layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 skinning; // first bone, second bone, its weight, how far the texture is ignored

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform vec4 textureWindow; // scale, offset
uniform vec4 tint;
uniform vec4 finish; // gloss, glow, fog, outline width
#ifdef SKINNED
uniform mat4 bones[32];
#endif

#ifndef DEPTH_ONLY
out vec3 fromEye;
out vec3 facing;
out vec4 paint;
#ifdef TEXTURED
out vec3 place;
#endif
#ifdef SHADOWED
out vec3 inSun;
#endif
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 outward = normal;
#ifdef SKINNED
    mat4 pose = bones[int(skinning.x * 255.0 + 0.5)] * (1.0 - skinning.z)
        + bones[int(skinning.y * 255.0 + 0.5)] * skinning.z;
    point = point * pose;
    outward = outward * mat3(pose);
#endif
    point = point * model;

#ifndef DEPTH_ONLY
    facing = normalize(outward * mat3(normalModel) + vec3(0.0, 1e-9, 0.0));
    point.xyz += facing * finish.w;
    fromEye = point.xyz - eye.xyz;
    paint = finish.w > 0.0 ? tint : color * tint;
#ifdef TEXTURED
    place = vec3(uv * textureWindow.xy + textureWindow.zw, skinning.w);
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    inSun = (vec4(point.xyz + facing * 0.09, 1.0) * sunProjection).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, -0.0003);
#endif
#endif

    gl_Position = point * viewProjection;
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
