// Bulges an eye's picture by as much as a headset's lens pinches it.

uniform sampler2D _MainTex;
uniform float _k;
uniform float _kcube;

VARYING vec2 vFromCentre;

#ifdef VERTEX

void main()
{
    vFromCentre = aPosition.xy * 0.5;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}

#else

// Enlarges the result, so that less of the screen is left black.
const float FILL = 0.88;

void main()
{
    float radius = length(vFromCentre);
    vec2 source = vFromCentre * FILL * (1.0 + radius * radius * (_k + _kcube * radius));
    vec2 inside = smoothstep(0.0, 0.008, 0.5 - abs(source));
    oColor = vec4(textureLod(_MainTex, source + 0.5, 0.0).rgb * inside.x * inside.y, 1.0);
}

#endif
