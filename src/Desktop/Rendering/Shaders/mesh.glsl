// Meshes: lit by a fixed studio light and the nearest point lights or, with NEON, in one pure hue.

VARYING float facing;
#ifndef NEON
VARYING vec3 normal;
VARYING vec3 toEye;
VARYING vec3 lamplight;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
uniform mat4 toClip, toWorld, normalsToWorld;
uniform vec4 eye; // A place or, with w = 0, a direction.
uniform vec4 lights[2 * LIGHTS]; // Place and 1 / range², then colour.

void main() {
    vec3 place = (toWorld * vec4(inPosition, 1.0)).xyz;
    vec3 n = normalize(mat3(normalsToWorld) * inNormal);
    vec3 v = normalize(eye.xyz - place * eye.w);
    gl_Position = toClip * vec4(place, 1.0);
    facing = dot(n, v);
#ifndef NEON
    normal = n;
    toEye = v;
    lamplight = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++) {
        vec3 toLight = lights[2 * i].xyz - place;
        float square = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - square * lights[2 * i].w, 0.0);
        float slant = max(0.25 + 0.75 * dot(n, toLight) * inversesqrt(square), 0.0);
        lamplight += lights[2 * i + 1].rgb * (reach * reach * slant);
    }
#endif
#ifdef TEXTURED
    uv = vec2(inUv.x, 1.0 - inUv.y);
#endif
}
#else
uniform vec4 albedo, rim;
uniform vec4 emission; // Already compressed; alpha is the share of reflected light that still shows.
uniform vec4 finish; // Metallic, highlight strength, highlight exponent, and 0 to add light or 1 to cover.
uniform sampler2D picture;
out vec4 color;

const vec3 KEY = vec3(-0.37, 0.67, 0.64);
const vec3 GROUND = vec3(0.17, 0.15, 0.36), SKY = vec3(0.44, 0.46, 0.60);

float largest(vec3 c) { return max(c.r, max(c.g, c.b)); }

void main() {
    // On a rounded surface, facing grows as the root of the distance from the outline. That gives the distance in
    // pixels, and so smooth edges without multisampling, which software drivers can't afford.
    float slope = length(vec2(dFdx(facing), dFdy(facing)));
    float coverage = clamp(0.15 + abs(facing) / (2.0 * slope + 1e-5), 0.0, 1.0);
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    grazing *= grazing;

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    float density = albedo.a * texel.a;
#else
    float density = albedo.a;
#endif

#ifdef NEON
    vec3 shade = emission.rgb * (1.0 - 0.4 * grazing);
    float glint = 0.0;
#else
    vec3 base = albedo.rgb, glow = emission.rgb;
#ifdef TEXTURED
    vec3 pattern = texel.rgb / max(texel.a, 0.01);
    base *= pattern;
    glow *= 0.25 + 0.75 * largest(pattern);
#endif
    vec3 n = normalize(normal), v = normalize(toEye);
    float sunward = max(0.2 + 0.8 * dot(n, KEY), 0.0);
    vec3 diffuse = mix(GROUND, SKY, 0.5 + 0.5 * n.y) + 0.62 * sunward;

    vec3 mirrored = reflect(-v, n);
    float height = mirrored.y - 0.3 * mirrored.x;
    vec3 studio = mix(GROUND * (1.6 - 1.4 * height), SKY + 0.55 * sunward + 0.1, smoothstep(-0.3, 0.1, height));
    float spot = pow(max(dot(n, normalize(KEY + v)), 1e-3), 0.125 * finish.z), core = spot * spot;
    core *= core;
    float glint = finish.y * (core * core + 0.3 * spot * spot);

    vec3 shade = (base * mix(diffuse, studio, finish.x) + (0.3 + 0.7 * base) * lamplight) * emission.a
        + glow * (0.58 + 0.6 * sunward) + rim.rgb * (rim.a * grazing * emission.a);
    // What glows strongly turns white-hot along its lit edges, which sets it off from its own pool of light.
    float heat = clamp(4.0 * largest(glow) - 2.0, 0.0, 1.0);
    float edges = 0.04 + 0.12 * sunward + 0.6 * smoothstep(0.72, 1.0, sunward);
    shade = mix(shade, vec3(1.1), heat * edges) + glint;
#endif

    float alpha = coverage * min(density + rim.a * grazing + glint, 1.0);
    color = vec4(shade * alpha, alpha * finish.w);
}
#endif
