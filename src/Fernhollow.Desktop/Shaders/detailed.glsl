// Meshes lit pixel by pixel: those that are glossy, translucent, two-sided or near a lamp.
#include "frame.glsl"
#include "instance.glsl"
#include "light.glsl"

varying vec4 paint;
varying vec4 worldAndFog;
varying vec4 facingAndGlow;
varying vec4 shadowAndGloss;

#ifdef VERTEX
void main()
{
    vec3 still = worldPosition();
    vec3 facing = worldNormal();
    gl_Position = viewProjection * vec4(swayed(still), 1.0);
    paint = colour * tint;
    worldAndFog = vec4(still, fogAt(gl_Position.w));
    facingAndGlow = vec4(facing, finish.x);
    shadowAndGloss = vec4(shadowPoint(still, facing), finish.y);
}
#else
void main()
{
#ifdef GIVES_WAY
    if (givesWay(worldAndFog.xyz))
    {
        discard;
    }
#endif
    vec3 facing = facingAndGlow.xyz * ((gl_FrontFacing ? 1.0 : -1.0) / (length(facingAndGlow.xyz) + 1e-6));
    vec3 shade, sun;
    daylight(paint.rgb, facingAndGlow.w, shadowAndGloss.w, facing, normalize(eye - worldAndFog.xyz), shade, sun);
    vec3 lit = withLamps(shade + sun * sunlight(shadowAndGloss.xyz), paint.rgb, lamplight(worldAndFog.xyz, facing));
    pixel = vec4(fogged(min(lit, 1.0), worldAndFog.w), 1.0) * paint.a;
}
#endif
