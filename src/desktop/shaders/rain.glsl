// Raindrops in a box that repeats all round the camera. A vertex's position is its drop's place in the box, 0 to 1.

uniform vec3 _Drift;    // how far the drops have moved past the camera, in boxes
uniform vec3 _Smear;    // metres that a drop moves past the eye while the eye takes it in
uniform vec3 _Fall;     // the part of that which is the drop's own fall, with the wind
uniform float _Box;     // metres

VARYING vec2 vOffset;
VARYING vec4 vColor;

#ifdef VERTEX

// No drop comes nearer than this, which keeps them all outside the cockpit.
const float SHELTER = 3.0;

// Metres of streak that the eye's own speed may add. Streaks as long as a drop's whole path past a fast eye all point away
// from where the eye is going, and read as stars rushing past rather than as rain; short ones keep the fall in sight.
const float MOTION_SMEAR = 0.3;

// How much of a drop shows at the middle of the view, where the pilot looks, against its edges.
const float CENTRE_OPACITY = 0.35;

void main()
{
    vec3 drop = (fract(aPosition + _Drift) - 0.5) * _Box;
    vec3 motion = _Smear - _Fall;
    vec3 smear = _Fall + motion * min(1.0, MOTION_SMEAR / max(length(motion), 1e-4));
    float range = length(drop), pixel = 2.0 * range / (uLens.y * uViewport.w);
    float nearest = range - 0.5 * length(smear);
    float opacity = aColor.a * smoothstep(SHELTER, SHELTER + 1.0, nearest) * (1.0 - smoothstep(0.3, 0.5, range / _Box));
    vec4 clip = uViewProjection * vec4(drop, 1.0);
    vec2 seen = clip.xy / max(abs(clip.w), 1e-4);
    opacity *= mix(CENTRE_OPACITY, 1.0, smoothstep(0.1, 0.8, length(seen)));
    vOffset = aUv * 2.0 - 1.0;
    vColor = vec4(sqrt(uAmbientSky.rgb) * 1.2 + 0.12, 1.0) * opacity;
    vec3 corner = normalize(cross(drop, smear)) * (vOffset.x * (pixel + 0.003)) + smear * (0.5 * vOffset.y);
    place(drop + (opacity > 0.0 ? corner : vec3(0.0)));
}

#else

void main() { emit(vColor * ((1.0 - abs(vOffset.x)) * (1.0 - vOffset.y * vOffset.y))); }

#endif
