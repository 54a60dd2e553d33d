// Opaque meshes lit at their corners. Most of the screen is drawn with this, so a pixel does next to nothing.
#include "frame.glsl"
#include "instance.glsl"
#include "light.glsl"

varying vec4 shadeAndFog;
varying vec3 sun;
varying vec3 onShadowMap;
#ifdef GIVES_WAY
varying vec3 world;
#endif

#ifdef VERTEX
void main()
{
    vec3 still = worldPosition();
    vec3 facing = worldNormal();
    gl_Position = viewProjection * vec4(swayed(still), 1.0);

    vec3 shade, added;
    daylight(colour.rgb * tint.rgb, finish.x, finish.y, facing, normalize(eye - still), shade, added);
    shadeAndFog = vec4(shade, fogAt(gl_Position.w));
    sun = added;
    onShadowMap = shadowPoint(still, facing);
#ifdef GIVES_WAY
    world = still;
#endif
}
#else
void main()
{
#ifdef GIVES_WAY
    if (givesWay(world))
    {
        discard;
    }
#endif
    pixel = vec4(fogged(shadeAndFog.rgb + sun * sunlight(onShadowMap), shadeAndFog.a), 1.0);
}
#endif
