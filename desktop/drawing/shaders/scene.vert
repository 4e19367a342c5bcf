// One of LIT, FLOOR, OUTLINE, UNLIT and PICTURE is defined, and perhaps SKINNED.
// All that can be is worked out here: on a software renderer every step per pixel shows.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 extras; // glow, share of the outline, bone

uniform mat4 viewProjection;
uniform vec4 multiplier;
uniform vec4 tint;
uniform vec4 outline; // width; least and greatest scale of it per unit of depth
uniform vec4 sun[3]; // direction, lit tone, shaded tone
uniform vec4 lamps[8]; // place and range, then colour
uniform int lampCount;

#ifdef SKINNED
uniform mat4 placement[32];
#else
uniform mat4 placement[1];
#endif

out vec4 paint;
#ifdef LIT
out vec4 shade; // the shaded tone, and how far the surface faces the sun
#endif
#ifdef PICTURE
out vec2 place;
#endif

void main()
{
#ifdef SKINNED
    mat4 model = placement[int(extras.z * 255.0 + 0.5)];
#else
    mat4 model = placement[0];
#endif
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec4 base = color * multiplier;
    paint = vec4(mix(base.rgb, tint.rgb, tint.a), base.a);

#if defined(LIT) || defined(OUTLINE)
    // Cofactors keep normals true under an uneven scale.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    float volume = dot(x, cross(y, z));
    vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(volume);
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));
#endif

#ifdef OUTLINE
    float depth = (viewProjection * vec4(world, 1.0)).w;
    float shrunk = min(1.0, 3.0 * sqrt(max(dot(x, x), dot(y, y))));
    world += facing * (outline.x * extras.y * shrunk * clamp(1.0, outline.y * depth, outline.z * depth));
    paint = multiplier;
#endif

#ifdef LIT
    vec3 warmth = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 way = (lamps[2 * i].xyz - world) / lamps[2 * i].w;
        warmth += lamps[2 * i + 1].rgb * max(0.0, 1.0 - dot(way, way));
    }
    shade = vec4(mix(base.rgb * mix(sun[2].rgb + warmth, vec3(1.0), extras.x), tint.rgb, tint.a), dot(facing, sun[0].xyz));
    // Tops catch a little sky, which tells them from the lit sides below.
    vec3 sunlit = base.rgb * (0.96 + 0.14 * smoothstep(0.7, 1.0, facing.y)) + 0.05 * smoothstep(0.7, 1.0, facing.y);
    paint.rgb = mix(mix(sunlit * (sun[1].rgb + warmth * 0.5), base.rgb, extras.x), tint.rgb, tint.a);
    paint.a = multiplier.a;
#endif

#ifdef FLOOR
    paint.rgb = mix(base.rgb * mix(sun[1].rgb, vec3(1.0), extras.x), tint.rgb, tint.a);
#endif
#ifdef PICTURE
    place = vec2(0.5 + position.x, 0.5 - position.y);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
