// Noise of about one step of an 8-bit channel, which hides the bands of a slow gradient.
float dither() {
  return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) * (0.98 / 255.0);
}
