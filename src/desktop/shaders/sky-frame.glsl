// For a sky shader: covers the view, or with SKY_MAP the sky map, and says in which direction each pixel looks.

VARYING vec3 vSky;

#ifdef VERTEX

void main()
{
#ifdef SKY_MAP
    vSky = vec3(aPosition.xy * 0.5 / SKY_MAP_RADIUS, 0.0);
#else
    vSky = vec3(aPosition.xy / uLens.xy, 1.0) * mat3(uView);
#endif
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
    gl_ClipDistance[0] = 1.0;
}

#else

vec3 skyDirection()
{
#ifdef SKY_MAP
    float radius = length(vSky.xy), rise = max(1.0 - radius, 0.0), up = rise * rise;
    return vec3(vSky.xy / radius * sqrt(1.0 - up * up), up).xzy;
#else
    return normalize(vSky);
#endif
}

void emitSky(vec3 seen)
{
    emit(vec4(seen, 1.0));
#ifdef LOG_DEPTH
    gl_FragDepth = 0.0;
#endif
}

#endif
