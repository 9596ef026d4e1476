uniform vec3 finish;
uniform vec2 rimAndFog;
uniform sampler2D mainMap;

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
in vec2 glowAndGloss;
#ifdef TEXTURED
in vec2 texel;
#endif
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
in vec3 shadowPoint;

float sunVisibility() {
#ifdef SOFT_SHADOWS
    vec3 across = vec3(0.85, 0.35, 0.0) * skyLight.w, along = vec3(-across.y, across.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)
        + texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along));
#else
    float lit = texture(shadowMap, shadowPoint);
#endif
    vec2 fromMiddle = abs(shadowPoint.xy - 0.5);
    return max(lit, clamp((max(fromMiddle.x, fromMiddle.y) - 0.44) / 0.06, 0.0, 1.0));
}
#else
float sunVisibility() { return 1.0; }
#endif

#ifdef GROUNDED
uniform sampler2D heightMap;

// The map holds the blurred height of the scenery: a point below it has something standing close by.
float openness(vec3 normal) {
    vec2 offset = (worldPosition.xz + normal.xz * 0.25 - heightMapArea.xy) * heightMapArea.z;
    float buried = max(textureLod(heightMap, offset + 0.5, 0.0).r * HEIGHT_SPAN + heightMapArea.w - worldPosition.y - 0.04, 0.0);
    float inside = clamp((0.5 - max(abs(offset.x), abs(offset.y))) * 12.0, 0.0, 1.0);
    return 1.0 - groundLight.w * inside * buried / (buried + 0.45);
}
#else
float openness(vec3 normal) { return 1.0; }
#endif

#ifdef POINT_LIGHTS
uniform int lampCount;
uniform vec4 lamps[12]; // in pairs: position and 1 / range squared, then colour

vec3 lampLight(vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lamps[2 * i].xyz - worldPosition;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lamps[2 * i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.85 + 0.15, 0.0);
        sum += lamps[2 * i + 1].rgb * (reach * reach * reach * facing);
    }
    return sum;
}
#else
vec3 lampLight(vec3 normal) { return vec3(0.0); }
#endif

#ifdef DETAIL_MAPS
uniform sampler2D normalMap;
uniform sampler2D emissionMap;
uniform sampler2D glossMap;

// Meshes carry no tangents; they follow from how position and texture change across the screen.
vec3 bumped(vec3 normal) {
    vec3 acrossY = cross(dFdy(worldPosition), normal), acrossX = cross(normal, dFdx(worldPosition));
    float side = sign(dot(dFdx(worldPosition), acrossY));
    vec3 right = acrossY * dFdx(texel).x + acrossX * dFdy(texel).x;
    vec3 down = acrossY * dFdx(texel).y + acrossX * dFdy(texel).y;
    vec3 bump = texture(normalMap, texel).xyz * 2.0 - 1.0;
    float scale = side * inversesqrt(max(max(dot(right, right), dot(down, down)), 1e-30));
    return normalize((right * bump.x - down * bump.y) * scale + normal * bump.z);
}
#endif

#if defined(SPRITE)
// A puff of smoke has no side that faces the sun or turns from it.
vec3 shade(vec3 albedo, vec3 view) {
    return toScreen(albedo * (skyLight.rgb + sunLight.rgb * 0.45 + lampLight(-view) + glowAndGloss.x * 2.5));
}
#elif defined(LIT)
vec3 shade(vec3 albedo, vec3 view) {
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 glow = albedo * glowAndGloss.x;
    float gloss = glowAndGloss.y;
#ifdef DETAIL_MAPS
    normal = bumped(normal);
    glow += toLinear(texture(emissionMap, texel).rgb) * finish.y;
    gloss = max(gloss, texture(glossMap, texel).r);
#endif
    float open = openness(normal);
    float facing = dot(normal, toSun.xyz);
    vec3 sun = sunLight.rgb * (sunVisibility() * clamp(facing * 6.0, 0.0, 1.0) * (0.65 + 0.35 * open));

    // The sky is brighter on the sun's side, which tells one shaded wall from the next.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * ((1.0 + 0.22 * facing) * open);
    // Sunlit ground throws some of its light back onto whatever stands on it.
    ambient += sunLight.rgb * (0.055 * (1.0 - max(normal.y, 0.0)) * open);
    vec3 light = albedo * (ambient + sun * (0.18 + 0.82 * facing) + lampLight(normal));

#ifdef SHEEN
    vec3 mirrored = reflect(view, normal);
    float aligned = max(dot(mirrored, toSun.xyz), 0.0);
    float sharpness = 6.0 + 60.0 * gloss * gloss;
    float highlight = aligned / (sharpness - sharpness * aligned + aligned);
    float grazing = 1.0 - abs(dot(view, normal));
    grazing *= grazing * grazing;
    vec3 surroundings = mix(groundLight.rgb * 0.4, skyLight.rgb * 1.3, clamp(mirrored.y * 2.0 + 0.5, 0.0, 1.0));
    vec3 sheen = sun * (highlight * highlight * gloss) + surroundings * (gloss * (0.1 + 0.5 * grazing));
    light += sheen * (0.45 + albedo) + skyLight.rgb * (grazing * rimAndFog.x) * (0.3 + albedo);
#endif

    // Glow bypasses the tone curve, which would bleach an orange accent yellow; only beyond full strength does it whiten.
    float peak = max(max(glow.r, glow.g), glow.b);
    vec3 whitening = max(peak - 1.0, 0.0) * (0.06 + 0.25 * glow / (peak + 0.01));
    return sqrt(toScreenSquared(light) * max(1.0 - peak * 0.7, 0.0) + glow / max(peak, 1.0) + whitening);
}
#elif defined(FORCE_FIELD)
uniform float strength;
uniform vec4 hit;
in vec3 localPosition;

float lattice(vec2 point) {
    const vec2 cell = vec2(1.0, 1.732);
    vec2 a = mod(point, cell) - cell * 0.5, b = mod(point - cell * 0.5, cell) - cell * 0.5;
    vec2 nearest = abs(dot(a, a) < dot(b, b) ? a : b);
    return smoothstep(0.42, 0.5, max(nearest.x, dot(nearest, cell * 0.5)));
}

vec3 shade(vec3 albedo, vec3 view) {
    vec3 normal = normalize(worldNormal);
    float rim = 1.0 - abs(dot(view, normal));
    float across = abs(normal.x) > abs(normal.z) ? localPosition.z : localPosition.x;
    float lines = lattice(vec2(across, localPosition.y) * 2.2);
    float sweep = 0.5 + 0.5 * sin(localPosition.y * 1.6 - eye.w * 2.5);
    float ripple = max(1.0 - abs(distance(worldPosition, hit.xyz) - hit.w * 1.8) * 2.2, 0.0) * (1.0 - hit.w);
    return sqrt(albedo) * strength * (0.07 + rim * rim * rim * 0.8 + lines * (0.08 + 0.2 * sweep) + ripple * (0.7 + lines));
}
#else
vec3 shade(vec3 albedo, vec3 view) { return sqrt(albedo) * (1.0 + glowAndGloss.x); }
#endif

void main() {
    vec4 surface = paint;
#ifdef TEXTURED
    surface *= texture(mainMap, texel);
#endif
    vec3 fromEye = worldPosition - eye.xyz;
    float away = length(fromEye);
    vec3 view = fromEye / away;
    vec3 color = shade(toLinear(surface.rgb), view);
#ifdef DISSOLVE
    float edge = burn();
    color = mix(color, dissolve.rgb + edge * edge * 0.5, edge);
#endif

    float depth = max(away - horizon.w, 0.0) * sunGlow.w;
    float fog = min(1.0 - exp2(-depth), 0.88 + 0.12 * step(view.y, 0.0)) * rimAndFog.y;
    // Colours leave multiplied by their alpha, so one blend rule serves for adding and for covering.
#if defined(ADDITIVE)
    pixel = vec4(color * (surface.a * (1.0 - fog)), 0.0);
#elif defined(BLENDED)
    pixel = vec4(mix(color, haze(view, 0.4), fog) * surface.a, surface.a);
#else
    pixel = vec4(mix(color, haze(view, 0.4), fog), 1.0);
#endif
}
