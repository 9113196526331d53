// A ring on a square, filled clockwise from the top as far as _Frac says.

uniform vec4 _FillColor;
uniform float _Frac;

VARYING vec2 vFromCentre;

#ifdef VERTEX

void main()
{
    vFromCentre = aUv * 2.0 - 1.0;
    place(modelPosition());
}

#else

void main()
{
    float radius = length(vFromCentre), turn = fract(atan(vFromCentre.x, vFromCentre.y) / 6.2831853);
    float cover = clamp((0.12 - abs(radius - 0.8)) / fwidth(radius) + 0.5, 0.0, 1.0);
    emit((turn < _Frac ? vec4(_FillColor.rgb, 1.0) : vec4(0.0, 0.0, 0.0, 0.35)) * _FillColor.a * cover);
}

#endif
