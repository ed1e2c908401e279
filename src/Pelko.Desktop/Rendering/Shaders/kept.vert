layout(location = 0) in vec2 corner;

uniform vec2 size;

// The corner is in pixels.
void main() {
  gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0);
}
