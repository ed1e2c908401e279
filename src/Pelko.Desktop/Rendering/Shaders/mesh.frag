#if defined DEPTH
void main() {}
#elif defined COARSE
in vec4 vShaded;
out vec4 result;

void main() { result = vShaded; }
#else
#define SMOOTH in
#define FLAT flat in
#include "surface.glsl"
#include "shade.glsl"
out vec4 result;

void main() { result = shade(); }
#endif
