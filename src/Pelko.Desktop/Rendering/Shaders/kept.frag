#ifdef DEPTH
#extension GL_ARB_sample_shading : require
uniform sampler2DMS depths;
#endif
uniform sampler2D picture;
uniform vec2 offset; // in whole pixels, from where it was to where it is drawn

out vec4 result;

// Every sample of the pixel takes its colour, and its own depth, which makes each sample shaded apart.
void main() {
  ivec2 from = ivec2(gl_FragCoord.xy - offset);
  result = texelFetch(picture, from, 0);
#ifdef DEPTH
  gl_FragDepth = texelFetch(depths, from, gl_SampleID).r;
#endif
}
