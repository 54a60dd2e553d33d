// A corner of a mesh, and the pose and tint of the instance that is being drawn.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 finish; // glow, gloss, sway, shore
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 tint;

vec3 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    return vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
}

vec3 worldNormal()
{
    vec3 squaredScale = poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz;
    vec3 local = normal / (squaredScale + 1e-12);
    vec3 world = vec3(dot(poseX.xyz, local), dot(poseY.xyz, local), dot(poseZ.xyz, local));
    return world * inversesqrt(dot(world, world) + 1e-20);
}
#endif

// Close to a sine of period 1, at a fraction of its cost in software.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

#ifdef VERTEX
vec3 swayed(vec3 world)
{
    vec2 gust = wave(vec2(0.31, 0.23) * time + dot(world.xz, vec2(0.07, 0.05)) + world.zx * 0.04);
    return world + vec3(gust.x, 0.0, gust.y * 0.7) * (0.25 * finish.z);
}
#endif
