// Flat, unlit quads of the interface and the world. Colours are premultiplied, so that an alpha of 0 adds light.

VARYING vec4 tint;
#ifdef TEXTURED
// The third coordinate is the page of the atlas.
VARYING vec3 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inUv;
layout(location = 2) in vec4 inColor;
uniform mat4 toClip;

void main() {
    gl_Position = toClip * vec4(inPosition, 1.0);
    tint = inColor;
#ifdef TEXTURED
    uv = inUv;
#endif
}
#else
uniform sampler2DArray picture;
out vec4 color;

void main() {
#ifdef TEXTURED
    color = texture(picture, uv) * tint;
#else
    color = tint;
#endif
}
#endif
