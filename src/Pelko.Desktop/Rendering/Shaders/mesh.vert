layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 emissionAndGloss;
layout(location = 10) in vec4 fogColor;
layout(location = 11) in vec3 fogShape; // amount = x * height + y, at least z

uniform mat4 viewProjection;
uniform vec4 eye; // a position, or with w = 0 the direction to a viewer far away
uniform mat4 toShadow;
uniform float shadowLift;
// Where clipping is switched on, only what lies within this box is drawn.
uniform vec3 keepMin, keepMax;

#ifdef COARSE
#define SMOOTH
#define FLAT
#include "surface.glsl"
#include "shade.glsl"
out vec4 vShaded;
#else
#define SMOOTH out
#define FLAT flat out
#include "surface.glsl"
#endif

void main() {
  vec4 world = model * vec4(position, 1.0);
  gl_Position = viewProjection * world;
  gl_ClipDistance[0] = world.x - keepMin.x;
  gl_ClipDistance[1] = keepMax.x - world.x;
  gl_ClipDistance[2] = world.y - keepMin.y;
  gl_ClipDistance[3] = keepMax.y - world.y;
  gl_ClipDistance[4] = world.z - keepMin.z;
  gl_ClipDistance[5] = keepMax.z - world.z;
#ifndef DEPTH
  // The cofactors keep normals true under squash and stretch.
  vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
  vNormal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * dot(cross(x, y), z));
  vToEye = eye.xyz - world.xyz * eye.w;
  vShadow = (toShadow * vec4(world.xyz + vNormal * shadowLift, 1.0)).xyz * 0.5 + 0.5;
  vWorld = world.xyz;
  vUv = uv;
  vColor = color * vertexColor;
  vSurface = emissionAndGloss;
  vFogColor = fogColor;
  vFog = fogShape.x * world.y + fogShape.y;
  vHaze = fogShape.z;
#endif
#ifdef COARSE
  vShaded = shade();
#endif
}
