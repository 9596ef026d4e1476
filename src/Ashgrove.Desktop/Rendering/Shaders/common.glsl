// Shared by every stage. The block mirrors FrameUniforms.cs.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: size of a shadow texel in the world
    vec4 sunLight;      // w: exposure
    vec4 skyLight;      // w: size of a shadow texel in the map
    vec4 groundLight;   // w: ground darkening
    vec4 horizon;       // w: fog start
    vec4 zenith;        // w: stars
    vec4 sunGlow;       // w: fog density
    vec4 heightMapArea; // centre x, centre z, 1 / side, lowest height
};

const float HEIGHT_SPAN = 8.0;

// Gamma 2 is near enough to the screen's curve and far cheaper where pixels are shaded in software.
vec3 toLinear(vec3 color) { return color * color; }

// A film-like curve with a mild toe, so that dark cloth and gunmetal keep their form in shadow. Squared, as the screen
// takes it before gamma 2 is undone.
vec3 toScreenSquared(vec3 light) {
    vec3 x = light * sunLight.w;
    return x * (2.51 * x + 0.15) / (x * (2.43 * x + 0.75) + 0.17);
}

vec3 toScreen(vec3 light) { return sqrt(toScreenSquared(light)); }

// The colour of the air in a direction: the sky, and with a lower climb to the zenith, what far things fade into.
vec3 haze(vec3 direction, float climb) {
    float sunward = max(dot(direction, toSun.xyz), 0.0);
    sunward *= sunward;
    float low = 1.0 - max(direction.y, 0.0) * climb;
    low *= low;
    return mix(zenith.rgb, horizon.rgb + sunGlow.rgb * (sunward * sunward), low * sqrt(low));
}
