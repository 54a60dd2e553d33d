// Darkens the triangles under a blob shadow. Their corners say where they lie in its circle, and how dark it is there.
#include "frame.glsl"

varying vec3 inBlob;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 circleAndStrength;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    inBlob = circleAndStrength;
    gl_ClipDistance[0] = 1.0 - inBlob.x;
    gl_ClipDistance[1] = 1.0 + inBlob.x;
    gl_ClipDistance[2] = 1.0 - inBlob.y;
    gl_ClipDistance[3] = 1.0 + inBlob.y;
}
#else
void main()
{
    float dark = (1.0 - smoothstep(0.3, 1.0, dot(inBlob.xy, inBlob.xy))) * clamp(inBlob.z, 0.0, 1.0);
    pixel = vec4(vec3(0.01, 0.05, 0.17) * brightness, 1.0) * dark;
}
#endif
