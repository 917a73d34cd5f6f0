in vec4 vColor;
in vec3 vSunColor;
in vec3 vShadow;
in vec2 vUv;
in vec2 vLightmapUv;
in vec3 vWorld; // on a shadowed surface: from the eye, in units of the shadows' reach
in float vFog;

uniform sampler2D mainTexture;
uniform sampler2D secondTexture; // the lightmap, the ripples or the scenery's depth
uniform sampler2DShadow shadowMap;

out vec4 result;

float shadow() {
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.9, 0.4, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    float light = 0.25 * (texture(shadowMap, vShadow + a) + texture(shadowMap, vShadow - a)
        + texture(shadowMap, vShadow + b) + texture(shadowMap, vShadow - b));
#else
    float light = texture(shadowMap, vShadow);
#endif
    return (1.0 - light) * clamp(3.0 - 3.0 * dot(vWorld, vWorld), 0.0, 1.0);
}

vec4 water() {
    vec2 spot = vWorld.xz / extra(1).x;
    float drift = time * extra(2).x;
    vec3 ripple = texture(secondTexture, spot + drift * vec2(0.021, 0.013)).rgb
        + texture(secondTexture, spot.yx * 1.7 - drift * vec2(0.017, 0.029)).rgb - 1.0;
    vec3 n = vec3(ripple.x * 0.35, 1.0, ripple.y * 0.35);
    vec3 toEye = normalize(eye - vWorld);
    float facing = clamp(dot(n, toEye), 0.0, 1.0);
    float mirror = (1.0 - facing) * (1.0 - facing) * (1.0 - facing) * 0.85;
    float glint = clamp(dot(normalize(2.0 * facing * n - toEye), toSun) * 50.0 - 49.0, 0.0, 1.0) * isSunlit;
    float crest = clamp(ripple.z * 6.0 - 1.2, 0.0, 0.3);
    vec3 body = vColor.rgb * (1.0 + ripple.z * 0.25);
    return vec4(mix(body, extra(0).rgb, mirror + crest * (1.0 - mirror)) + sunLight * glint * 0.6, mix(vColor.a, 1.0, mirror));
}

vec4 decal(out float fog) {
    float depth = texelFetch(secondTexture, ivec2(gl_FragCoord.xy), 0).r;
    vec4 world = clipToWorld * vec4(vec3(gl_FragCoord.xy / targetSize, depth) * 2.0 - 1.0, 1.0);
    world /= world.w;
    vec3 local = vec3(dot(worldToDecal(0), world), dot(worldToDecal(1), world), dot(worldToDecal(2), world));
    if (depth == 1.0 || any(greaterThan(abs(local), vec3(0.5))))
        discard;
    fog = dot(fogPlane, world);
    vec4 color = textureLod(mainTexture, place(local.xy + 0.5, placement), 0.0) * tint;
    color.a = clamp(color.a * extra(1).x + extra(1).y, 0.0, 1.0);
    color.rgb *= mix(1.0, color.a, extra(0).x);
    return color;
}

float fogAmount(float fog) {
#if FOG == 2
    return 1.0 - exp2(-max(fog, 0.0));
#elif FOG == 3
    return 1.0 - exp2(-fog * fog);
#else
    return clamp(fog, 0.0, 1.0);
#endif
}

void main() {
    float fog = vFog;
#if defined(WATER)
    vec4 color = water();
#elif defined(DECAL)
    vec4 color = decal(fog);
#else
    vec4 color = vColor;
#endif
#ifdef SHADOWED
    color.rgb -= vSunColor * shadow();
#endif
#ifdef TEXTURED
    color *= texture(mainTexture, vUv);
#endif
#ifdef CUT
    if (color.a <= cutoff * tint.a)
        discard;
#endif
#ifndef DEPTH_ONLY
#ifdef LIGHTMAP
    color.rgb *= texture(secondTexture, vLightmapUv).rgb;
#endif
    result = vec4(mix(color.rgb + emission, fogColor * fogShare, fogAmount(fog)), max(color.a, leastAlpha));
#endif
}
