// The wall behind the world. It is a coarse grid over the picture, lit at its vertices, so that a pixel costs only
// its pattern however many lights there are.

VARYING vec3 wall;
VARYING vec3 engraving;
VARYING vec2 cell;

const float CELL_SIZE = 1.25;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
uniform vec4 centre, across, upward; // The wall under the picture: xy over w is a place on it.
uniform vec4 top, bottom, accent;
uniform vec4 lights[2 * LIGHTS]; // Place and 1 / range², then colour.
uniform int lightCount;

void main() {
    vec2 screen = inPosition.xy;
    vec4 onWall = centre + across * screen.x + upward * screen.y;
    onWall.w = max(onWall.w, 1e-3);
    vec2 place = onWall.xy / onWall.w;
    gl_Position = vec4(screen, 0.0, 1.0) / onWall.w;
    cell = place / CELL_SIZE;

    vec3 light = vec3(0.0);
    for (int i = 0; i < lightCount; i++) {
        vec2 away = lights[2 * i].xy - place;
        float square = dot(away, away) * lights[2 * i].w;
        float reach = max(1.0 - square, 0.0);
        light += lights[2 * i + 1].rgb * (reach * reach / (1.0 + 5.0 * square));
    }
    light /= 1.0 + 0.9 * max(light.r, max(light.g, light.b));

    vec2 drift = place * 0.21;
    float haze = 0.5 + 0.5 * sin(drift.x + 1.7 * sin(drift.y * 0.7)) * sin(drift.y + 1.3 * sin(drift.x * 0.9));
    float vignette = 1.0 - 0.22 * screen.x * screen.x;
    vec3 dusk = mix(bottom.rgb, top.rgb, smoothstep(-1.3, 1.2, screen.y));
    wall = (dusk + accent.rgb * (0.11 * haze * haze)) * vignette + light * 0.72;
    engraving = (accent.rgb + 0.4) * (0.02 + 0.045 * haze) + light * 0.42;
}
#else
uniform vec4 sharpness; // x is the pixels in a unit of the wall.
out vec4 color;

float fromWhole(float x) { return abs(fract(x) - 0.5); }

// The distance to the pattern's nearest line, in cells.
float fromLine() {
#if defined(DIAMONDS)
    return 0.88 * min(fromWhole(cell.x + 0.55 * cell.y), fromWhole(cell.x - 0.55 * cell.y));
#elif defined(GRID)
    return min(fromWhole(cell.x), fromWhole(cell.y));
#elif defined(WAVES)
    float ripple = 2.0 * fromWhole(0.3 * cell.x);
    return 0.6 * fromWhole(1.5 * cell.y + ripple * ripple * (3.0 - 2.0 * ripple));
#elif defined(DOTS)
    vec2 turned = fract(vec2(cell.x + cell.y, cell.x - cell.y) * 1.2) - 0.5;
    return max(0.6 * length(turned) - 0.025, 0.0);
#elif defined(HONEYCOMB)
    const vec2 PERIOD = vec2(1.0, 1.732);
    vec2 a = abs(fract(cell / PERIOD) - 0.5) * PERIOD, b = 0.5 * PERIOD - a;
    return 0.5 - min(max(a.x, dot(a, 0.5 * PERIOD)), max(b.x, dot(b, 0.5 * PERIOD)));
#elif defined(CHEVRONS)
    return 0.7 * fromWhole(1.2 * cell.y - 2.0 * fromWhole(0.4 * cell.x));
#endif
}

void main() {
    const float HALF_WIDTH = 0.012;
    float line = clamp(0.75 + (HALF_WIDTH - fromLine() * CELL_SIZE) * sharpness.x, 0.0, 1.0);
    color = vec4(wall + engraving * line, 1.0);
}
#endif
