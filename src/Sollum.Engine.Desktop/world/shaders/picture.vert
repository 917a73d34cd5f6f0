// One triangle over the whole target, on the far plane.

out vec2 vUv;
out vec3 vDirection;

void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
#ifdef SKY
    vec4 ahead = clipToWorld * vec4(gl_Position.xy, 0.9, 1.0);
    vDirection = ahead.xyz / ahead.w - eye;
#endif
}
