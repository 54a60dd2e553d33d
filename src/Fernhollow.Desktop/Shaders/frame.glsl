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
    vec3 subject;               float sightRadius;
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

#ifdef FRAGMENT
const float SHORT_OF_SUBJECT = 0.45; // SightCut.ShortOfSubject
const float SIGHT_CORE = 0.75;       // SightCut.Core
const float WATER_KEPT = 0.25;       // SightCut.WaterKept

// How far a point lies from the line between the eye and what the view is kept on, as a share of the cut's radius; more
// than 1 where it is not in the way. Mirrors SightCut.cs.
float offSight(vec3 world)
{
    vec3 line = subject - eye;
    float reach = length(line);
    float along = dot(world - eye, line) / max(reach * reach, 1e-6);
    if (sightRadius <= 0.0 || along <= 0.0 || along * reach > reach - SHORT_OF_SUBJECT)
    {
        return 2.0;
    }

    return length(world - eye - line * along) / sightRadius;
}

// This pixel's step of an ordered dither, between 0 and 1.
float ditherStep()
{
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    const float order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    return (order[cell.y * 4 + cell.x] + 0.5) / 16.0;
}

// Whether a point of something slight is cut away, standing in the way: clear within the core, dithered out to the rim.
bool givesWay(vec3 world)
{
    float off = offSight(world);
    return off < SIGHT_CORE || (off < 1.0 && (1.0 - off) / (1.0 - SIGHT_CORE) > ditherStep());
}

// Whether a point of water over the subject is thinned away, so that what is under the surface shows through: the core
// keeps a quarter of the water, and the rim more of it outwards.
bool clearsOver(vec3 world)
{
    float off = world.y > subject.y ? offSight(world) : 2.0;
    return ditherStep() > mix(WATER_KEPT, 1.0, clamp((off - SIGHT_CORE) / (1.0 - SIGHT_CORE), 0.0, 1.0));
}
#endif
