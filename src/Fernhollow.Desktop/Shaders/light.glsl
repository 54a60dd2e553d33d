// Colours are lit as they are displayed, so that a colour in full sun shows as it was authored.
const vec3 SHADE_TINT = vec3(1.17, 1.19, 1.36);
const vec3 SUN_GAIN = vec3(0.35, 0.345, 0.225);
const vec3 SKY_SHEEN = vec3(0.0, 0.025, 0.085);
const float SHADE_SATURATION = 0.22;

// A surface's colour without the sun, and what the sun adds where nothing stands in its way.
void daylight(vec3 paint, float glow, float gloss, vec3 facing, vec3 toEye, out vec3 shade, out vec3 sun)
{
    vec3 ambient = mix(ambientEquator, facing.y > 0.0 ? ambientSky : ambientGround.rgb, facing.y * facing.y);
    float towardsEye = max(dot(facing, toEye), 0.0);

    // Half-grey ambient light and a fill from the camera keep warm colours clean on their shaded side.
    ambient = mix(ambient, vec3(ambient.g), 0.6) * SHADE_TINT;
    ambient += brightness * (0.02 + 0.11 * towardsEye) * (1.0 - max(facing.y, 0.0));
    vec3 hue = paint / (max(paint.r, max(paint.g, paint.b)) + 0.001);
    vec3 deepened = paint * mix(vec3(1.0), hue, SHADE_SATURATION) + SKY_SHEEN * (0.6 + 0.4 * facing.y) * (1.0 - paint) * paint.g;

    float edge = 1.0 - towardsEye;
    vec3 rim = horizon.rgb * (edge * edge * edge * 0.16 * brightness * (1.0 - 0.8 * abs(facing.y)));
    shade = mix(deepened * ambient + rim, paint, glow);

    float sunward = clamp(dot(facing, toSun) * 1.05 + 0.08, 0.0, 1.0);
    sunward *= 2.0 - sunward;
    float highlight = max(dot(facing, normalize(toSun + toEye * 1.5)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    sun = (paint * SUN_GAIN + (paint - deepened) * ambient + highlight * highlight * gloss * 0.55) * sunColour * (sunward * (1.0 - glow));
}

#ifdef VERTEX
vec3 shadowPoint(vec3 world, vec3 facing)
{
    // Distant scenery is drawn coarsely, and would lie in the shadow of its own fine shape.
    float coarseLift = 0.42 * smoothstep(20.0, 34.0, distance(world, eye)) * (1.0 - smoothstep(0.97, 1.0, facing.y));
    return (toSceneryMap * vec4(world + facing * (shadowLift + coarseLift), 1.0)).xyz;
}
#else
uniform sampler2DShadow sceneryMap;
uniform sampler2DShadow movingMap;
uniform int lampCount;
uniform vec4 lamps[16]; // in pairs: position and inverse range, then colour

// Four taps round a point, a step away in one direction and at right angles to it.
float softly(sampler2DShadow map, vec3 point, vec2 step)
{
    vec3 one = vec3(step, 0.0), other = vec3(-step.y, step.x, 0.0);
    return 0.25 * (texture(map, point + one) + texture(map, point + other) + texture(map, point - one) + texture(map, point - other));
}

// The share of the sun that gets past moving things.
float pastMovers(vec3 point)
{
    point = point * sceneryToMovingScale + sceneryToMovingOffset;
#if defined(SOFT_SHADOWS)
    // An inner ring, turned against the outer, fills its gaps: with four taps alone the texels' steps showed through.
    return 0.5 * (softly(movingMap, point, vec2(1.8, 0.7) * movingTexel) + softly(movingMap, point, vec2(0.4, 0.9) * movingTexel));
#elif defined(MOVING_SHADOWS)
    // A ring of four within a texel rounds off the texels' steps and leaves the edge crisp.
    return softly(movingMap, point, vec2(0.7, 0.3) * movingTexel);
#else
    return 1.0;
#endif
}

// The scenery's map is stretched over a whole level, and would show its texels if it were not softened.
float sunlight(vec3 point)
{
    return min(softly(sceneryMap, point, vec2(0.9, 0.35) * sceneryTexel), pastMovers(point));
}

vec3 lamplight(vec3 world, vec3 facing)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = (lamps[2 * i].xyz - world) * lamps[2 * i].w;
        float distance = length(toLamp);
        float left = max(1.0 - distance, 0.0);
        float lampward = max(dot(facing, toLamp) / (distance + 0.001) * 0.6 + 0.5, 0.0);
        light += lamps[2 * i + 1].rgb * (left * (0.6 + 0.6 * left) * lampward);
    }

    return light;
}

// Lamps fill up what daylight leaves, so that they never burn out a sunlit surface.
vec3 withLamps(vec3 lit, vec3 paint, vec3 light)
{
    // Greying the paint a little lets the lamp's own colour show, even on grass.
    vec3 fully = mix(paint, vec3(dot(paint, vec3(0.35, 0.5, 0.15))), 0.35) * 1.25;
    return lit + max(fully - lit, 0.0) * light * (1.5 / (1.0 + 0.8 * max(light.r, max(light.g, light.b))));
}
#endif
