// One direction of a bell-shaped blur, after taking off a threshold and applying a gain.
uniform sampler2D mainMap;
uniform vec4 settings; // step in x and y, threshold, gain

in vec2 uv;
out vec4 pixel;

vec3 tap(float steps) { return max(textureLod(mainMap, uv + settings.xy * steps, 0.0).rgb - settings.z, 0.0); }

void main() {
#ifdef ONE_TAP
    vec3 sum = tap(0.0);
#else
    vec3 sum = tap(0.0) * 0.228 + (tap(1.385) + tap(-1.385)) * 0.316 + (tap(3.231) + tap(-3.231)) * 0.07;
#endif
    pixel = vec4(sum * settings.w, 0.0);
}
