// Lights in display space, so that a surface in full sun shows the very colour that it was given.
// The result is premultiplied: the sky shows through whatever alpha is left.
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
uniform vec3 toSun;
uniform vec4 sunColor, skyColor, groundColor;
uniform float time;

float sunlit() {
#ifdef SHADOWED
#ifdef SOFT
  vec3 a = vec3(1.25, 0.5, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
  float open = 0.25 * (texture(shadowMap, vShadow + a) + texture(shadowMap, vShadow - a)
    + texture(shadowMap, vShadow + b) + texture(shadowMap, vShadow - b));
#else
  float open = texture(shadowMap, vShadow);
#endif
  // Shadows fade out toward the edge of the map, where they would otherwise be cut.
  vec3 off = abs(vShadow - 0.5);
  return max(open, clamp(max(off.x, max(off.y, off.z)) * 30.0 - 13.9, 0.0, 1.0));
#else
  return 1.0;
#endif
}

// A wavering net of light on level water, streaks that run down its sides.
vec3 ripple(vec3 water, float level) {
  vec2 p = mix(vec2((vWorld.x + vWorld.z) * 17.0, vWorld.y * 3.0 + time * 3.5), vWorld.xz * 6.0, level);
  p += 0.8 * sin(p.yx * vec2(0.61, 0.47) + time * vec2(0.9, -0.7));
  vec2 waves = sin(p + time * vec2(0.45, 0.35));
  float swell = waves.x + waves.y;
  float net = clamp(1.0 - abs(swell - 0.15) * 3.0, 0.0, 1.0);
  float streak = clamp((waves.x + 0.35 * waves.y - 0.7) * 3.0, 0.0, 1.0);
  return mix(water * (1.0 + 0.02 * swell), vec3(1.0), mix(0.3 * streak, 0.24 * net * net, level));
}

vec3 light(vec3 albedo) {
  vec3 n = normalize(vNormal), toEye = normalize(vToEye);
#ifdef WATER
  albedo = ripple(albedo, step(0.5, n.y));
#endif
  float facing = clamp(dot(n, toSun) * 1.2, 0.0, 1.0);
  float sun = facing * (1.5 - 0.5 * facing) * sunlit();
  vec3 ambient = mix(groundColor.rgb, skyColor.rgb, n.y * 0.5 + 0.5);
  vec3 lit = albedo * mix(ambient, sunColor.rgb * 0.88 + ambient * 0.24, sun);

  float gloss = vSurface.a, tightness = 12.0 + 90.0 * gloss;
  float mirror = max(dot(n, normalize(toSun + toEye)), 0.0);
  float highlight = mirror / (tightness - tightness * mirror + mirror);
  float rim = 1.0 - max(dot(n, toEye), 0.0);
  vec3 sheen = sunColor.rgb * (highlight * highlight * sun * gloss * 0.9)
    + skyColor.rgb * (rim * rim * rim * (0.08 + 0.5 * gloss));
  return lit + sheen * max(1.0 - lit, 0.0);
}

vec4 shade() {
  vec4 base = vColor;
#ifdef TEXTURED
  base *= texture(picture, vUv);
#endif
  vec4 result = vec4(base.rgb, 1.0);
#ifdef LIT
  result.rgb = light(base.rgb);
#ifndef BLENDED
  result.rgb = mix(base.rgb, result.rgb, base.a);
#endif
#endif
  result.rgb = min(result.rgb + vSurface.rgb, 1.0);
#ifdef FOGGED
  result = mix(result, vFogColor, mix(vHaze, 1.0, smoothstep(0.0, 1.0, vFog)));
#endif
#ifdef BLENDED
  result *= clamp(base.a, 0.0, 1.0);
#endif
#ifdef ADDITIVE
  result.a = 0.0;
#endif
  return result;
}
