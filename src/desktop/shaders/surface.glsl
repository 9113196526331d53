// The colour, texture and vertex colour that most materials have.

uniform vec4 _Color = vec4(1.0);
uniform vec4 _MainTiling = vec4(1.0, 1.0, 0.0, 0.0);
uniform sampler2D _MainTex;

VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX

void passSurface()
{
    vUv = aUv * _MainTiling.xy + _MainTiling.zw;
    vColor = aColor * _Color;
    vColor.rgb *= vColor.a;
}

#else

// Seen, and multiplied by its alpha. With CUTOUT, what is less than half covered is left out.
vec4 surfaceColor()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(_MainTex, vUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
    color /= color.a;
#endif
    return color;
}

#endif
