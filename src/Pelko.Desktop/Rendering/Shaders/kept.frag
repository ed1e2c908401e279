uniform sampler2D picture;
uniform vec2 offset; // in whole pixels, from where it was to where it is drawn

out vec4 result;

// Every sample of the pixel takes its colour.
void main() {
  result = texelFetch(picture, ivec2(gl_FragCoord.xy - offset), 0);
}
