#include "dither.glsl"
in vec2 vUv;
#ifdef BANDS
in vec3 vSky;
#endif

uniform sampler2DMS scene;
uniform sampler2D picture;
uniform sampler3D lut;
#ifdef LAYER
uniform sampler2D layer;
#endif
uniform vec2 skyInset;
uniform vec4 background, vignette;
uniform float saturation, lutSize, reach, strength;

out vec4 result;

void main() {
  // The squared distance from the centre: 1 in the corners.
  float outward = 2.0 * dot(vUv - 0.5, vUv - 0.5);
#ifdef BLEND
  vec4 texel = texture(picture, vUv);
  result = vec4(texel.rgb, 1.0) * texel.a * strength * smoothstep(1.0 - reach, 1.0, sqrt(outward) + 0.2 * reach);
#else
  ivec2 at = ivec2(gl_FragCoord.xy);
  vec4 front = 0.25 * (texelFetch(scene, at, 0) + texelFetch(scene, at, 1)
    + texelFetch(scene, at, 2) + texelFetch(scene, at, 3));
  vec3 sky = background.rgb;
#ifdef BANDS
  sky *= vSky;
#elif defined SKY
  // The first and last texels lie on the window's edges.
  sky *= texture(picture, mix(skyInset, 1.0 - skyInset, vUv)).rgb;
#endif
  vec3 color = min(front.rgb + sky * (1.0 - front.a), 1.0);
#ifdef LUT
  color = texture(lut, (color * (lutSize - 1.0) + 0.5) / lutSize).rgb;
#endif
  color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, saturation);
  color = mix(color, vignette.rgb, vignette.a * smoothstep(0.15, 1.1, outward));
  color += dither();
#ifdef LAYER
  // The interface's layer, whose colours are already weighted by its cover.
  vec4 over = texelFetch(layer, min(at, textureSize(layer, 0) - 1), 0);
  color = over.rgb + color * (1.0 - over.a);
#endif
  result = vec4(color, 1.0);
#endif
}
