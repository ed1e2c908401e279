// What shade.glsl is told of a point of a surface. The includer says how these reach it.
SMOOTH vec4 vColor;
SMOOTH vec2 vUv;
SMOOTH vec3 vNormal, vToEye, vShadow, vWorld;
SMOOTH float vFog;
FLAT vec4 vSurface, vFogColor;
FLAT float vHaze;
