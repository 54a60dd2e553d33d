// What every pass over the world knows. Mirrors FrameValues in FrameUniforms.cs.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toSceneryMap;
    vec3 sceneryToMovingScale;  float sceneryTexel;
    vec3 sceneryToMovingOffset; float movingTexel;
    vec3 eye;                   float time;
    vec3 toSun;                 float shadowLift;
    vec3 sunColour;             float fogScale;
    vec3 ambientSky;            float fogOffset;
    vec3 ambientEquator;        float brightness;
    vec4 ambientGround;
    vec4 zenith;
    vec4 horizon;
};

// Linear in the depth, so that it can be interpolated across the largest triangle and clamped afterwards.
float fogAt(float depth)
{
    return depth * fogScale + fogOffset;
}

float fogThickness(float fog)
{
    fog = clamp(fog, 0.0, 1.0);
    return fog * (2.0 - fog);
}

vec3 fogged(vec3 colour, float fog)
{
    return mix(colour, horizon.rgb, fogThickness(fog));
}
