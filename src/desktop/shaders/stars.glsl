// The star field: each square holds one twinkling point, a pixel or two across.

uniform float StarIntensity;
uniform vec2 _tab0, _tab1, _tab2, _tab3, _tab4, _tab5, _tab6, _tab7;

VARYING vec2 vOffset;
VARYING vec3 vColor;

#ifdef VERTEX

void main()
{
    vec2 twinkles[8] = vec2[](_tab0, _tab1, _tab2, _tab3, _tab4, _tab5, _tab6, _tab7);
    int star = gl_VertexID / 4;
    vec2 twinkle = twinkles[star % 8];
    float flicker = twinkle.x + twinkle.y * sin(uEyeAndTime.w * (5.0 + float(star % 5)) + float(star));

    // The normal points from the square's middle at the eye. Shrinking the square to the star saves most of its pixels.
    vec3 middle = -aNormal, corner = normalize(aPosition) - middle;
    float radius = (1.7 + 2.2 * aColor.a) * 2.0 / (uLens.y * uViewport.w);
    float clearAir = (1.0 - murkiness()) * smoothstep(0.05, 0.3, middle.y);
    vOffset = aUv * 2.0 - 1.0;
    vColor = aColor.rgb * pow(aColor.a, -0.36) * (StarIntensity * flicker * clearAir);
    place((middle + normalize(corner) * radius) * length(aPosition));
}

#else

void main()
{
    float core = max(1.0 - dot(vOffset, vOffset), 0.0);
    emit(vec4(vColor * core * core, 0.0));
}

#endif
