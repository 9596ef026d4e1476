// Takes a vertex to the world, by its object's matrix or by its bones.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 emissionAndGloss;
layout(location = 4) in vec2 uv;

#ifdef SKINNED
layout(location = 5) in ivec2 bones;
layout(location = 6) in float secondWeight;
uniform mat3x4 skin[64];

mat3x4 placement() { return skin[bones.x] * (1.0 - secondWeight) + skin[bones.y] * secondWeight; }
#else
uniform mat3x4 model;

mat3x4 placement() { return model; }
#endif

#ifdef DISSOLVE
uniform float grainScale;
out vec2 grainUv;

void passGrain() { grainUv = (position.xy + position.z * vec2(0.83, 0.47)) * grainScale; }
#else
void passGrain() {}
#endif
