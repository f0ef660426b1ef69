// The passes over a whole picture: BRIGHT picks out what glows, BLUR spreads it, FINISH lays it over the world.

VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;

void main() {
    gl_Position = vec4(inPosition.xy, 0.0, 1.0);
    uv = 0.5 + 0.5 * inPosition.xy;
}
#else
uniform sampler2D picture, halo;
uniform vec4 stride; // xy is the distance between taps, z a gain.
out vec4 color;

float largest(vec3 c) { return max(c.r, max(c.g, c.b)); }

vec3 tap(vec2 offset) { return textureLod(picture, uv + offset, 0.0).rgb; }

#if defined(BRIGHT)
vec3 glowAt(vec2 offset) {
    const float THRESHOLD = 0.72;
    vec3 c = tap(offset);
    float peak = largest(c);
    return c * (clamp(peak - THRESHOLD, 0.0, 1.0) / (peak + 1e-3));
}

void main() {
    vec2 other = vec2(stride.x, -stride.y);
    color = vec4(0.25 * (glowAt(stride.xy) + glowAt(-stride.xy) + glowAt(other) + glowAt(-other)), 1.0);
}
#elif defined(BLUR)
void main() {
    // A Gaussian of nine texels, read in five taps that fall between them.
    vec2 near = 1.385 * stride.xy, far = 3.231 * stride.xy;
    vec3 sum = 0.227 * tap(vec2(0.0)) + 0.316 * (tap(near) + tap(-near)) + 0.0703 * (tap(far) + tap(-far));
    color = vec4(sum * stride.z, 1.0);
}
#elif defined(FINISH)
void main() {
    vec3 world = tap(vec2(0.0));
    // The halo spares what is bright already, and all channels are scaled alike: a red can't drift towards white.
    vec3 c = world + textureLod(halo, uv, 0.0).rgb * max(1.0 - largest(world), 0.0);
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    color = vec4(c / max(largest(c), 1.0) + dither, 1.0);
}
#endif
#endif
