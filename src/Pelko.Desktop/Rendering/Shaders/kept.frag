uniform sampler2D picture;

out vec4 result;

// Every sample of the pixel takes its colour.
void main() {
  result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
