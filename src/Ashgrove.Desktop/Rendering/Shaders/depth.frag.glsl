#ifdef HEIGHTS
in float height;
out vec4 pixel;
#endif

void main() {
#ifdef DISSOLVE
    burn();
#endif
#ifdef HEIGHTS
    pixel = vec4(height);
#endif
}
