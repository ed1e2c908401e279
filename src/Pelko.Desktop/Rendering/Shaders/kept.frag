#ifdef RESOLVE
uniform sampler2DMS color, depth;
#else
uniform sampler2D color, depth;
#endif

out vec4 result;

// A step of a 24-bit depth, of which a copy there and back may lose one each way.
const float Step = 1.0 / 16777215.0;

void main() {
  ivec2 at = ivec2(gl_FragCoord.xy);
#ifdef RESOLVE
  result = 0.25 * (texelFetch(color, at, 0) + texelFetch(color, at, 1)
    + texelFetch(color, at, 2) + texelFetch(color, at, 3));
  vec4 deep = vec4(texelFetch(depth, at, 0).r, texelFetch(depth, at, 1).r,
    texelFetch(depth, at, 2).r, texelFetch(depth, at, 3).r);
  // The samples lie in pairs about the pixel's centre, so those of one flat surface have equal sums.
  // Such a surface, drawn again, must pass the depth test at each sample: the farthest is kept. Where
  // things meet, the nearest is, so that what passes behind the nearer stays behind it.
  float farthest = max(max(deep.x, deep.y), max(deep.z, deep.w));
  bool isFlat = abs(deep.x + deep.w - deep.y - deep.z) <= 8.0 * Step;
  gl_FragDepth = isFlat ? min(farthest + 2.0 * Step, 1.0) : min(min(deep.x, deep.y), min(deep.z, deep.w));
#else
  result = texelFetch(color, at, 0);
  gl_FragDepth = texelFetch(depth, at, 0).r;
#endif
}
