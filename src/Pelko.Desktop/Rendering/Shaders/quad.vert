layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 places;
layout(location = 3) in vec4 masks;
layout(location = 4) in vec4 box;
layout(location = 5) in vec4 style;

// Quads are parallel to the window, or small, so the cheaper interpolation will do.
noperspective out vec4 vColor, vPlaces, vMasks;
flat out vec4 vBox, vStyle;

void main() {
  gl_Position = position;
  vColor = color;
  vPlaces = places;
  vMasks = masks;
  vBox = box;
  vStyle = style;
}
