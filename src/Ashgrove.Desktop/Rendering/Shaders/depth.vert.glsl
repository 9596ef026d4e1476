// Draws meshes into a map: the sun's view for shadows, or the view from above for heights.
uniform mat4 worldToMap;
#ifdef HEIGHTS
out float height;
#endif

void main() {
    vec3 worldPosition = vec4(position, 1.0) * placement();
    gl_Position = worldToMap * vec4(worldPosition, 1.0);
    passGrain();
#ifdef HEIGHTS
    height = (worldPosition.y - heightMapArea.w) / HEIGHT_SPAN;
#endif
}
