# From an empty store, by clicks: choose a flight, fly it, come back, and find the choices again after a restart.

# is COLOUR X Y: the pixel has that colour, given as a pattern of six hexadecimal digits.
is() { photograph now.png && [[ "$(convert now.png -depth 8 -format "%[hex:p{$2,$3}]" info:)" =~ ^$1 ]]; }

# stored KEY VALUE
stored() { grep -q "\"$1\": $2" menu.json || fail "$1 is not $2: $(cat menu.json)"; }

can_start() { is 1FE04A 990 662; }
in_flight() { is EEF3F8 251 684; }
paused() { ! in_flight; }
in_menu() { is '0[0-9A-F]2[0-9A-F][12]' 460 52; }

start menu
click 170 200                                   # DA42
click 576 52; click 790 116; click 170 252      # Airport, Nepal, Phaplu
click 744 52; click 170 324                     # Settings, on-screen stick
click 486 116; click 170 324                    # Weather, rain
click 790 116; click 170 324                    # Time of day, dusk
xdotool mousemove --window "$window" 640 10
await 10 can_start
click 1100 662
await 120 in_flight
photograph flight.png
for key in diamond_da_42 VNPL "BUTTON CONNECTED" Rainy dusk; do stored "$key" 1; done
stored Airport_Name '"VNPL"'

xdotool key p
await 10 paused
click 930 570                                   # Menu
await 30 in_menu
stop menu

start menu
await 10 in_menu
stop menu
for key in diamond_da_42 "BUTTON CONNECTED" Rainy dusk TFFJ; do stored "$key" 1; done
