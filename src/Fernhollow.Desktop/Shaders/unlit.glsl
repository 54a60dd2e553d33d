#include "frame.glsl"
#include "instance.glsl"

uniform float fogShare;
uniform float coverage; // 0 adds to what lies behind

varying vec4 paint;
varying float fog;

#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(swayed(worldPosition()), 1.0);
    paint = colour * tint;
    fog = fogAt(gl_Position.w) * fogShare;
}
#else
void main()
{
    pixel = vec4(mix(paint.rgb, horizon.rgb * coverage, fogThickness(fog)), coverage) * paint.a;
}
#endif
