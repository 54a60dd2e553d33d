// Depth alone, as the sun sees it.
#include "frame.glsl"
#include "instance.glsl"

uniform mat4 toMap;

void main()
{
#ifdef VERTEX
    gl_Position = toMap * vec4(worldPosition(), 1.0);
#endif
}
