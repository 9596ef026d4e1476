uniform sampler2D noise;
uniform mat3x4 viewAxes; // right and up as far as the picture's edge, then forward
uniform vec4 cloud;      // w: cover
uniform vec4 sunDisc;    // w: radius in radians

in vec2 uv;
out vec4 pixel;

float stars(vec3 direction) {
    vec3 cell = floor(direction * 70.0);
    vec3 chance = fract(cell * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    float near = 1.0 - length(direction * 70.0 - cell - 0.2 - chance * 0.6) * 6.0;
    return max(near, 0.0) * chance.x * 1.8;
}

void main() {
    vec3 direction = normalize((viewAxes * vec3(uv * 2.0 - 1.0, 1.0)).xyz);
    float up = max(direction.y, 0.0);
    vec3 color = haze(direction, 1.0);
#ifdef STARS
    color += stars(direction) * zenith.w * min(up * 5.0, 1.0);
#endif

    float fromSun = distance(direction, toSun.xyz) / sunDisc.w;
    color += sunDisc.rgb * (0.5 / (1.0 + fromSun * fromSun * 0.12) + 1.0 - smoothstep(0.92, 1.0, fromSun));

    // The red channel is the cloud's thickness; the blue one the same a little further along, which shades it.
    vec3 layer = textureLod(noise, direction.xz / (up + 0.22) * 0.27 + 0.37 + eye.w * 0.0015, 0.0).rgb;
    float thickness = layer.r - 0.89 + cloud.w * 0.7;
    float body = smoothstep(0.0, 0.07, thickness) * smoothstep(0.02, 0.2, up);
    vec3 underside = mix(cloud.rgb, zenith.rgb, 0.3) * 0.94;
    color = mix(color, mix(cloud.rgb, underside, clamp(thickness * 1.5 + (layer.b - layer.r) * 4.0, 0.0, 1.0)), body * 0.85);

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(color + dither / 255.0, 1.0);
}
