// Light is worked out for each vertex: that is exact on flat faces, and leaves a pixel almost nothing to do.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 lightmapUv;
layout(location = 5) in uvec4 bones;
layout(location = 6) in vec4 shares;

// Three rows for each bone, or for each instance.
layout(std140) uniform Matrices { vec4 rows[768]; };

// A second material, and a fading model's second pass, must meet the first one's depth exactly.
invariant gl_Position;

out vec4 vColor;
out vec3 vSunColor;
out vec3 vShadow;
out vec2 vUv;
out vec2 vLightmapUv;
out vec3 vWorld;
out float vFog;

mat3x4 matrixAt(int index) {
    return mat3x4(rows[index * 3], rows[index * 3 + 1], rows[index * 3 + 2]);
}

mat3x4 meshToWorld() {
#if BONES == 0
    return matrixAt(gl_InstanceID);
#elif BONES == 1
    return matrixAt(int(bones.x));
#elif BONES == 2
    float second = shares.y / (shares.x + shares.y);
    return matrixAt(int(bones.x)) * (1.0 - second) + matrixAt(int(bones.y)) * second;
#else
    return matrixAt(int(bones.x)) * shares.x + matrixAt(int(bones.y)) * shares.y
        + matrixAt(int(bones.z)) * shares.z + matrixAt(int(bones.w)) * shares.w;
#endif
}

// By cofactors, so that normals stay upright on a stretched or mirrored object.
vec3 worldNormal(mat3x4 m) {
    vec3 first = cross(m[1].xyz, m[2].xyz);
    vec3 n = normal * mat3(first, cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    return n * (sign(dot(first, m[0].xyz)) * inversesqrt(max(dot(n, n), 1e-30)));
}

vec3 sway(vec3 world) {
    float gust = sin(time * 1.7 * extra(1).x + (world.x + world.z) * 0.35) * extra(0).x * 0.035;
    float flutter = sin(time * 5.0 + world.x * extra(3).x) * extra(2).x * 0.2;
    return vec3(gust + flutter, 0.0, gust * 0.6) * clamp(position.y, 0.0, 2.0);
}

vec3 lightAround(vec3 world, vec3 n) {
    vec3 along = max(n, 0.0) * n, against = min(n, 0.0) * n;
    vec3 light = along.x * ambient[0].rgb + against.x * ambient[1].rgb + along.y * ambient[2].rgb
        + against.y * ambient[3].rgb + along.z * ambient[4].rgb + against.z * ambient[5].rgb;
    for (int i = 0; i < int(pointCount); i++) {
        vec3 toLight = pointPlace[i].xyz - world;
        float squared = max(dot(toLight, toLight), 1e-4);
        float falloff = max(1.0 - squared * pointPlace[i].w, 0.0);
        light += pointLight[i].rgb * falloff * falloff * max(dot(n, toLight) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
    }
    return light;
}

void shade(vec3 world, vec3 n) {
    if (isTwoSided > 0.5 && dot(n, eye - world) < 0.0)
        n = -n;
#ifdef LIGHTMAP
    vec3 lit = vec3(2.0), shaded = vec3(2.0 - 0.8 * shadowStrength);
    vLightmapUv = place(lightmapUv, lightmapPlacement);
#else
    // Amounts of light add up; the square root takes them to the display's scale, in which colours are given.
    vec3 around = lightAround(world, n);
    vec3 sun = sunLight * (max(dot(n, toSun), 0.0) * isSunlit);
    vec3 lit = sqrt(around + sun), shaded = sqrt(around + sun * (1.0 - shadowStrength));
#endif
#ifdef SHADOWED
    vSunColor = vColor.rgb * (lit - shaded);
    vShadow = (worldToShadow * vec4(world + n * shadowNormalBias, 1.0)).xyz;
    vWorld = (world - eye) / shadowReach;
#endif
    vColor.rgb *= lit;
}

void main() {
    mat3x4 toWorld = meshToWorld();
    vec3 world = vec4(position, 1.0) * toWorld;
#ifdef GRASS
    world += sway(world);
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
    vColor = color * tint;
    vUv = place(uv, placement);
    // Fog closes in before the far plane, wherever that is, so that the land never shows a cut edge.
    float ending = max(dot(farPlane, vec4(world, 1.0)) * 2.5 - 1.5, 0.0);
    vFog = dot(fogPlane, vec4(world, 1.0)) + ending * ending * 1.6;
    vWorld = world;
#ifdef LIT
    shade(world, worldNormal(toWorld));
#endif
}
