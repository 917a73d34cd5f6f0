// What every world shader sees. The layouts are those of ViewUniforms and DrawUniforms.

layout(std140) uniform View {
    mat4 worldToClip;
    mat4 clipToWorld;
    mat4 worldToShadow;
    vec3 eye;           float time;
    vec3 toSun;         float shadowStrength;
    vec3 sunLight;      float shadowNormalBias;
    vec3 fogColor;      float shadowReach;
    vec4 fogPlane;      // a world position's amount of fog, before the fog's curve
    vec4 farPlane;      // its share of the way to the far plane; 0 without fog
    vec2 targetSize;    float pointCount;       float shadowTexel;
    vec4 ambient[6];    // from +x, -x, +y, -y, +z, -z
    vec4 pointPlace[4]; // w: 1 / range squared
    vec4 pointLight[4];
};

uniform vec4 draw[12];
#define tint              draw[0]
#define placement         draw[1]
#define emission          draw[2].rgb
#define cutoff            draw[2].a
#define isSunlit          draw[3].x
#define isTwoSided        draw[3].y
#define fogShare          draw[3].z
#define leastAlpha        draw[3].w
#define lightmapPlacement draw[4]
#define extra(index)      draw[5 + index]
#define worldToDecal(row) draw[9 + row]

// Meshes count v from the bottom, and textures hold their top row first.
vec2 place(vec2 uv, vec4 scaleAndOffset) {
    uv = uv * scaleAndOffset.xy + scaleAndOffset.zw;
    return vec2(uv.x, 1.0 - uv.y);
}
