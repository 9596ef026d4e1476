uniform vec4 tint;
uniform vec3 finish; // added emission, emission factor, added gloss
uniform vec4 uvScaleAndOffset;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
out vec2 glowAndGloss;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#ifdef FORCE_FIELD
out vec3 localPosition;
#endif

void main() {
    mat3x4 place = placement();
    worldPosition = vec4(position, 1.0) * place;
    gl_Position = worldToClip * vec4(worldPosition, 1.0);

    // Cofactors keep normals true under uneven scale; the determinant's sign, under mirroring.
    mat3 axes = mat3(place);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    worldNormal = normalize(normal * cofactors * sign(dot(axes[0], cofactors[0])) + 1e-20);

    paint = color * tint;
    glowAndGloss = vec2((emissionAndGloss.x + finish.x) * finish.y, min(emissionAndGloss.y + finish.z, 1.0));
    passGrain();
#ifdef TEXTURED
    texel = uv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little above the surface keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(worldPosition + worldNormal * toSun.w * 1.9, 1.0)).xyz;
#endif
#ifdef FORCE_FIELD
    localPosition = worldPosition - vec4(0.0, 0.0, 0.0, 1.0) * place;
#endif
}
