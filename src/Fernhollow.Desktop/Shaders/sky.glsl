#include "frame.glsl"

varying vec3 direction;

#ifdef VERTEX
layout(location = 0) in vec2 onScreen;
layout(location = 1) in vec3 ray;

void main()
{
    gl_Position = vec4(onScreen, 1.0, 1.0);
    direction = ray;
}
#else
void main()
{
    vec3 looking = normalize(direction);
    float low = 1.0 - clamp(looking.y * 1.9, 0.0, 1.0);

    // Red gives way last, which keeps the middle of a blue sky azure where a straight blend would be lilac.
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * mix(vec3(low), vec3(1.0), vec3(0.0, 0.3, 0.3)));

    float nearSun = dot(looking, toSun);
    float halo = max(nearSun * 8.0 - 7.0, 0.0);
    pixel = vec4(sky + sunColour * (halo * halo * halo * 0.3 + smoothstep(0.9985, 0.999, nearSun)), 1.0);
}
#endif
