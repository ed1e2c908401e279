out vec2 vUv;
#ifdef BANDS
layout(location = 0) in vec3 corner;
layout(location = 3) in vec4 vertexColor;
out vec3 vSky;
#endif

void main() {
#ifdef BANDS
  // A corner of the sky's bands, which cover the window.
  vUv = corner.xy;
  vSky = vertexColor.rgb;
#else
  // One triangle that covers the window.
  vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
#endif
  gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
