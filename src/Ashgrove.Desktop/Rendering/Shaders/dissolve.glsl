#ifdef DISSOLVE
uniform sampler2D noise;
uniform vec4 dissolve; // edge colour, threshold
in vec2 grainUv;

// Drops what has burnt away and answers how near the rest is to the burning edge.
float burn() {
    float left = texture(noise, grainUv).g * 0.98 - dissolve.a;
    if (left < 0.0) discard;
    return 1.0 - smoothstep(0.0, min(0.09, dissolve.a), left);
}
#endif
