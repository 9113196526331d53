// Raindrops in a box that repeats all round the camera. A vertex's position is its drop's place in the box, 0 to 1.

uniform vec3 _Drift;    // how far the drops have moved past the camera, in boxes
uniform vec3 _Smear;    // metres that a drop moves while the eye takes it in
uniform float _Box;     // metres

VARYING vec2 vOffset;
VARYING vec4 vColor;

#ifdef VERTEX

// No drop comes nearer than this, which keeps them all outside the cockpit.
const float SHELTER = 3.0;

void main()
{
    vec3 drop = (fract(aPosition + _Drift) - 0.5) * _Box;
    float range = length(drop), pixel = 2.0 * range / (uLens.y * uViewport.w);
    float nearest = range - 0.5 * length(_Smear);
    float opacity = aColor.a * smoothstep(SHELTER, SHELTER + 1.0, nearest) * (1.0 - smoothstep(0.3, 0.5, range / _Box));
    vOffset = aUv * 2.0 - 1.0;
    vColor = vec4(sqrt(uAmbientSky.rgb) * 1.2 + 0.12, 1.0) * opacity;
    vec3 corner = normalize(cross(drop, _Smear)) * (vOffset.x * (pixel + 0.003)) + _Smear * (0.5 * vOffset.y);
    place(drop + (opacity > 0.0 ? corner : vec3(0.0)));
}

#else

void main() { emit(vColor * ((1.0 - abs(vOffset.x)) * (1.0 - vOffset.y * vOffset.y))); }

#endif
