// Softens stair-steps in a finished picture by blending along, never across, the edge that a pixel lies on.
uniform sampler2D mainMap;
uniform vec2 pixelSize;

in vec2 uv;
out vec4 pixel;

float brightness(vec2 offset) { return dot(textureLod(mainMap, uv + offset * pixelSize, 0.0).rgb, vec3(0.3, 0.55, 0.15)); }

void main() {
    float upLeft = brightness(vec2(-0.5, 0.5)), upRight = brightness(vec2(0.5, 0.5));
    float downLeft = brightness(vec2(-0.5, -0.5)), downRight = brightness(vec2(0.5, -0.5));
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    float contrast = length(along);
    vec2 reach = along / (contrast + 1e-4) * (0.6 * smoothstep(0.02, 0.1, contrast)) * pixelSize;
    pixel = 0.5 * (textureLod(mainMap, uv + reach, 0.0) + textureLod(mainMap, uv - reach, 0.0));
}
