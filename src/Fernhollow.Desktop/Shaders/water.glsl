// With SHORE defined this also draws foam, ripples and lamplight, and lets the bottom show through.
#include "frame.glsl"
#include "instance.glsl"
#include "light.glsl"

const float SHORE_REACH = 12.0;
const float CLEAR_REACH = 6.0; // Mirrors ClearWaterReach in GpuMesh.cs.

uniform vec2 patternOffset;

varying vec4 paint;
varying vec4 patternDepthGlow;
varying vec4 shadowAndShore;
varying vec3 world;

#ifdef VERTEX
void main()
{
    vec3 at = worldPosition();
    gl_Position = viewProjection * vec4(at, 1.0);
    paint = colour * tint;

    // The pattern lies along the object's own x and z; the height is mixed in so that it also runs down a fall.
    vec3 scale = sqrt(poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz);
    vec3 local = vec3(poseX.xyz * at.x + poseY.xyz * at.y + poseZ.xyz * at.z) / scale;
    patternDepthGlow = vec4(local.xz - vec2(0.0, position.y * scale.y) + patternOffset, gl_Position.w, finish.x);
    shadowAndShore = vec4(shadowPoint(at, vec3(0.0, 1.0, 0.0)), finish.w * SHORE_REACH);
    world = at;
}
#else
// Each cell of a drifting grid holds one streak, which swells and fades in its own time.
float glint(vec2 at, float blur)
{
    vec2 grid = at * vec2(0.2, 0.42);
    grid.x += floor(grid.y) * 0.37 + time * 0.05;
    vec2 cell = floor(grid);
    vec2 luck = fract(cell.x * vec2(0.7548, 0.318) + cell.y * vec2(0.5698, 0.857));
    luck = fract(luck * (luck.yx * 17.0 + 23.0));
    vec2 fromMiddle = (grid - cell - 0.3 - 0.4 * luck) * vec2(0.85, 1.9);
    float swell = fract(luck.x * 7.0 + time * 0.2);
    float size = swell * (1.0 - swell) * (0.4 + 0.75 * luck.y) - 0.06;
    return clamp((size - length(fromMiddle)) / blur, 0.0, 1.0);
}

void main()
{
    if (clearsOver(world))
    {
        discard;
    }

    float depth = patternDepthGlow.z;
    float nearness = clamp(1.2 - depth * 0.013, 0.0, 1.0);
    vec2 swell = wave(patternDepthGlow.yx * vec2(0.083, 0.071) + vec2(0.11, 0.09) * time);
    vec2 at = patternDepthGlow.xy + swell * 0.55;
    vec2 bands = wave(vec2(dot(at, vec2(0.05, 0.13)), dot(at, vec2(-0.09, 0.06))) + vec2(0.06, -0.05) * time);

    vec3 tone = paint.rgb + ((bands.x * bands.y + swell.x * 0.6) * nearness * nearness) * vec3(0.012, 0.026, 0.012);
    float white = gl_FrontFacing ? 0.0 : 0.25;
    tone += glint(at, 0.012 + depth * 0.0015) * nearness * (vec3(0.6, 0.85, 0.85) * (1.0 - tone));
    float alpha = 1.0;
#ifdef SHORE
    float shore = shadowAndShore.w;
    float blur = fwidth(shore) + 0.02;
    float lapping = shore + 0.13 * (bands.x + swell.y) + 0.12 * wave(vec2(time * 0.22)).x;
    float foam = clamp((0.75 - lapping) / blur, 0.0, 1.0);
    float fromRipple = abs(fract(lapping * 0.8 - time * 0.2) - 0.5);
    float ripple = clamp(((3.3 - shore) * 0.04 + 0.035 * bands.y - fromRipple) / blur, 0.0, 1.0);
    white = max(white, max(foam, ripple * 0.7));
    alpha = max(paint.a * mix(0.74, 1.0, min(shore / CLEAR_REACH, 1.0)), white * min(paint.a * 2.0, 1.0));
#endif
    tone = mix(tone, vec3(1.0), white);

    float sunny = min(texture(sceneryMap, shadowAndShore.xyz), pastMovers(shadowAndShore.xyz));
    vec3 light = ambientSky * vec3(1.22, 1.42, 1.58) + sunColour * vec3(0.29, 0.19, 0.1) * sunny;
    vec3 lit = tone * mix(light, vec3(1.0), patternDepthGlow.w);
#ifdef SHORE
    lit = withLamps(lit, tone, lamplight(world, vec3(0.0, 1.0, 0.0)));
#endif
    pixel = vec4(fogged(min(lit, 1.0), fogAt(depth)), 1.0) * alpha;
}
#endif
