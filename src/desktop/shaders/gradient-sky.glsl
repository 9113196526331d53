// A plain backdrop that shades from one colour at the horizon to another overhead.
#include "sky-frame.glsl"

uniform vec3 _Horizon = vec3(0.74, 0.83, 0.92);
uniform vec3 _Zenith = vec3(0.22, 0.45, 0.8);

#ifdef FRAGMENT

void main() { emitSky(mix(_Horizon, _Zenith, sqrt(max(skyDirection().y, 0.0)))); }

#endif
