// Sunlight scattered by the air, from the sky manager's values. Lengths are kilometres. It is slow: for the sky map only.

uniform vec3 _betaR;
uniform vec3 _betaM;
uniform vec3 _miePhase_g;
uniform vec4 _SkyTint;

const float EARTH_RADIUS = 6360.0;
const float EYE_HEIGHT = 0.4;

// The heights at which molecules and haze have thinned to 37 %.
const vec2 SCALE_HEIGHTS = vec2(8.0, 1.2);

// Ozone takes the yellow out of long paths, which keeps the zenith blue at sunset.
const vec3 OZONE = vec3(0.0017, 0.0027, 0.0002);

// How much air, as kilometres at sea level, lies between a point and space, toward a sun whose height has this sine.
vec2 airToSun(vec2 density, float rise)
{
    vec2 grazing = sqrt(1.571 * EARTH_RADIUS / SCALE_HEIGHTS);
    vec2 airMass = rise > 0.0 ? grazing / ((grazing - 1.0) * rise + 1.0) : grazing * exp(min(-rise * grazing, 8.0));
    return density * SCALE_HEIGHTS * airMass;
}

vec3 transmittance(vec2 air)
{
    return exp(-((_betaR + OZONE) * air.x + _betaM * air.y) * _SkyTint.rgb * _SkyTint.w);
}

// The light that arrives from a direction at or above the horizon.
vec3 scatteredLight(vec3 direction, vec3 sun)
{
    const int STEPS = 12;
    float rise = direction.y * EARTH_RADIUS, toward = dot(direction, sun);
    float reach = sqrt(rise * rise + 80.0 * EARTH_RADIUS) - rise;

    // A low sun counts as lower still, which brings on the sunset's colours while it is yet in view.
    float fullDay = _SkyMultiplier.x * _SkyMultiplier.x;
    float sunRise = min(sun.y, mix(0.16 * sun.y, sun.y, fullDay));
    vec3 byMolecules = vec3(0.0), byHaze = vec3(0.0), again = vec3(0.0);
    vec2 air = vec2(0.0);
    for (int i = 0; i < STEPS; i++)
    {
        // The steps grow with distance, as the air thins.
        float share = (float(i) + 0.5) / float(STEPS), range = reach * share * share;
        float height = EYE_HEIGHT + range * (direction.y + range / (2.0 * EARTH_RADIUS));
        vec2 density = exp(-height / SCALE_HEIGHTS), crossed = density * reach * 2.0 * share / float(STEPS);
        vec3 toEye = transmittance(air + 0.5 * crossed);
        vec2 above = airToSun(density, sunRise + range * toward / EARTH_RADIUS);
        vec3 direct = transmittance(above) * toEye;
        byMolecules += direct * crossed.x;
        byHaze += direct * crossed.y;
        again += transmittance(0.3 * above) * toEye * crossed.x;
        air += crossed;
    }

    // Light that has been scattered before is the sky's own blue, and comes from all round.
    vec3 blue = _betaR / _betaR.z;
    float lobe = 1.0 + toward * toward;
    float forward = _miePhase_g.x * lobe * pow(_miePhase_g.y - _miePhase_g.z * toward, -1.5);
    vec3 molecules = (byMolecules * (0.55 + 0.3 * lobe) + again * blue * 0.9) * _betaR * _SkyMultiplier.z;
    vec3 glow = mix(2.6 * _mieConst / _mieConst.x, vec3(0.6), fullDay);
    return (molecules + byHaze * _betaM * forward * glow) * _SkyTint.rgb * _SkyTint.w;
}
