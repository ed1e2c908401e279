// The inputs are described on QuadVertex. Distances are in pixels, positive inside.
#include "dither.glsl"
noperspective in vec4 vColor, vPlaces, vMasks;
flat in vec4 vBox, vStyle;

uniform sampler2D sheet;
uniform vec2 sheetSize;

out vec4 result;

float edge(float inside) {
  float t = clamp((inside + 0.5) / (1.0 + vBox.w), 0.0, 1.0);
  return mix(t, t * t * (3.0 - 2.0 * t), min(vBox.w, 1.0));
}

void main() {
  result = vColor;
#ifdef TEXTURED
  vec4 texel = texture(sheet, vPlaces.xy / sheetSize);
  result *= mix(vec4(1.0), texel, vStyle.y);
#endif
#ifdef SHAPED
  vec2 q = abs(vPlaces.zw) - vBox.xy + vBox.z;
  float inBox = vBox.z - length(max(q, 0.0)) - min(max(q.x, q.y), 0.0);
  float inside = min(inBox, (texel.a - 0.5) * vStyle.z + vStyle.w);
  float filled = vMasks.z * min(vMasks.x, vMasks.y);

  float shine = 1.0 - smoothstep(0.2, 1.0, abs(vMasks.w));
  result.rgb = mix(result.rgb, vec3(result.a), 0.5 * shine);
  result *= edge(inside) * edge(vStyle.x - inside) * clamp(filled + 0.5, 0.0, 1.0);
#endif
  result.rgb += dither() * result.a;
}
