# A virtual screen with a window manager, and the means to run the game on it and to watch it.
# shellcheck shell=bash disable=SC2154

# within SECONDS COMMAND...: tries the command until it succeeds.
within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || { echo "waited $1 s in vain for: ${*:2}"; return 1; }
    sleep 0.1
  done
}

start_desktop() {
  Xvfb -displayfd 3 -screen 0 "$1x24" -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
  screen=$!
  within 30 test -s "$work/display" || return
  export DISPLAY=:$(<"$work/display") SDL_AUDIO_DRIVER=dummy LC_ALL=C.UTF-8 LANG=C.UTF-8
  unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER LANGUAGE
  HOME=$work XDG_CONFIG_HOME=$work openbox --sm-disable --startup "touch $work/managed" &>/dev/null &
  within 30 test -e "$work/managed"
}

stop_desktop() {
  [[ -z ${screen:-} ]] || kill "$screen"
  wait
}

# Starts the game on the data folder $data, and sets $pid and $window.
start_game() {
  # A background job would otherwise inherit a deafness to Ctrl-C.
  env --default-signal=INT "$game" --data-dir "$data" "$@" >"$data.output" 2>&1 &
  pid=$!
  within 30 find_window || { cat "$data.output"; return 1; }
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Quorvin$' 2>/dev/null); }

is_active() { [[ $(xdotool getactivewindow 2>/dev/null) == "$window" ]]; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

logged() { grep -q "$1" "$data/logs/quorvin.log"; }

# The game must pause, end with code 0, and have logged no error.
ends_cleanly() {
  local status=0
  within 30 has_ended || { tail -n 8 "$data/logs/quorvin.log"; return 1; }
  wait "$pid" || status=$?
  pid=
  ((status == 0)) || { echo "exit code $status: $(<"$data.output")"; return 1; }
  grep -E 'Paused|Resumed' "$data/logs/quorvin.log" | tail -n 1 | grep -q Paused || { echo "it ended without the pause"; return 1; }
  if grep -A 5 -F '[Error]' "$data/logs/quorvin.log"; then return 1; fi
}

close_window() {
  xdotool windowactivate "$window"
  within 30 is_active
  xdotool key alt+F4
  ends_cleanly
}

# refuses WORDS COMMAND...: the command must fail with one line that has these words in it.
refuses() {
  local said status=0
  said=$(timeout 60 "${@:2}" 2>&1) || status=$?
  [[ $status == 1 && $said == "Quorvin: "*"$1"* && $said != *$'\n'* ]] || { echo "exit code $status, and it said: $said"; return 1; }
}

window_size() { xdotool getwindowgeometry "$window" | awk '/Geometry/ { print $2 }'; }

# How many colours the window shows, in all or in the part WxH+X+Y; none while it is not on the screen.
colours() { { import -silent -window "$window" ${1:+-crop "$1"} ppm:- | identify -format %k -; } 2>/dev/null || echo 0; }

shows_a_picture() { (($(colours "$@") > 500)); }

is_plain() { (($(colours "$1") == 1)); }

# Moves the real pointer to a place in the window, in fractions from its upper left corner.
point_at() {
  # shellcheck disable=SC2046
  xdotool mousemove --window "$window" $(window_size | awk -F x -v x="$1" -v y="$2" '{ print int($1 * x), int($2 * y) }')
}

click_at() {
  point_at "$1" "$2"
  xdotool click 1
}

# hold_at X Y SECONDS
hold_at() {
  point_at "$1" "$2"
  xdotool mousedown 1 sleep "$3" mouseup 1
}
