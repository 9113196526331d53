// The sky and the ground of an attitude display. Texture coordinates are degrees from the aircraft symbol; the texture offset
// carries the pitch, and _Angle the bank.
#include "surface.glsl"

uniform float _Angle;
uniform vec3 _Calibration;      // the offset in level flight; the offset per degree nose up; _Angle per degree of left bank
uniform vec3 _Sky, _LowSky, _Ground, _LowGround;

VARYING float vElevation;

#ifdef VERTEX

void main()
{
    float bank = radians(_Angle / _Calibration.z);
    vElevation = dot(aUv, vec2(sin(bank), cos(bank))) + (_MainTiling.w - _Calibration.x) / _Calibration.y;
    place(modelPosition());
}

#else

void main()
{
    float away = min(abs(vElevation) / 22.0, 1.0);
    vec3 color = vElevation > 0.0 ? mix(_LowSky, _Sky, away) : mix(_Ground, _LowGround, away);
    float line = clamp((0.2 - abs(vElevation)) / fwidth(vElevation) + 0.7, 0.0, 1.0);
    emit(vec4(mix(color, vec3(1.0), line), 1.0));
}

#endif
