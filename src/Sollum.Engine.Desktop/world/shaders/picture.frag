in vec2 vUv;
in vec3 vDirection;

uniform sampler2D mainTexture;
uniform sampler2D secondTexture; // the clouds

out vec4 result;

vec3 sky() {
    vec3 direction = normalize(vDirection);
    float turn = radians(extra(3).x);
    vec2 ground = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * direction.xz;
    float height = max(direction.y, 0.0);
#ifdef TEXTURED
    vec3 color = textureLod(mainTexture, vec2(atan(ground.x, ground.y) / 6.2832 + 0.5, acos(direction.y) / 3.1416), 0.0).rgb;
#else
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(tint.rgb, extra(0).rgb, low * low);
    float toward = dot(direction, toSun);
    float halo = max(toward * 8.0 - 7.0, 0.0);
    color += sunLight * (halo * halo * halo * 0.3 + clamp((toward - 0.9988) * 2500.0, 0.0, 1.0));
    float cloud = textureLod(secondTexture, ground / (height + 0.22) * 0.17 + time * 0.002, 0.0).a - 1.0 + extra(2).x;
    vec3 cloudColor = extra(1).rgb * (1.0 - clamp(cloud - 0.1, 0.0, 1.0) * 0.4);
    color = mix(color, cloudColor, clamp(cloud * 7.0, 0.0, 1.0) * extra(1).a * min(height * 6.0, 1.0));
#endif
    // Where the land fades into fog, the sky must be of the same colour.
    float haze = max(1.0 - height * 5.0, 0.0);
    return mix(color, fogColor, haze * haze * fogShare);
}

vec4 blur() {
    vec2 reach = extra(0).xy * 1.2;
    vec4 sum = vec4(0.0);
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(mainTexture, vUv + vec2(x, y) * reach) * float((2 - abs(x)) * (2 - abs(y)));
    return sum / 16.0;
}

// extra(0): the factors of brightness, contrast and saturation.
vec3 adjust(vec3 color) {
    color = (color * extra(0).x - 0.46) * extra(0).y + 0.46;
    return mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, extra(0).z);
}

void main() {
#if defined(SKY)
    result = vec4(sky(), 1.0);
#elif defined(BLUR)
    result = blur() * tint;
#else
    result = texture(mainTexture, vUv) * tint;
#endif
#if defined(FLOOR)
    result.rgb = mix(vec3(extra(0).x), vec3(1.0), result.rgb);
#elif defined(ADJUST)
    result.rgb = adjust(result.rgb);
#endif
}
