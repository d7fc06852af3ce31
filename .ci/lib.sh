# shellcheck shell=bash
# Drives the built game in a real window on a virtual display. Source it, in a script or by hand:
#
#   . .ci/lib.sh
#   start_game && wait_for_scene 1 && click 360 900 && screenshot out/home.png
#   stop_all
#
# Places are in the game's 720 x 1280 units. A helper that fails says why and returns non-zero.
# Each shell that sources this has its own display and its own scratch folder, $WORK, so several can run at once.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
WORK=$(mktemp -d -t lumencat.XXXXXX)
GAME=${GAME:-$ROOT/src/LumenCat.Desktop/bin/Debug/net10.0/LumenCat.Desktop.dll}
DATA_DIR=$WORK/data
GAME_LOG=$WORK/game.log
DISPLAY_PID='' GAME_PID='' WINDOW=''

fail() {
  echo "FAILED: $*" >&2
  [[ ! -s $GAME_LOG ]] || tail -n 40 "$GAME_LOG" | sed 's/^/  | /' >&2
  return 1
}

# wait_until SECONDS COMMAND...
wait_until() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

has_ended() { ! kill -0 "$1" 2>/dev/null; }

# start_display [XVFB OPTION...]: on a free number, and large enough for one pixel to a unit.
start_display() {
  : >"$WORK/display"
  Xvfb -displayfd 3 -screen 0 1600x1440x24 -nolisten tcp -noreset "$@" 3>"$WORK/display" >"$WORK/display.log" 2>&1 &
  DISPLAY_PID=$!
  wait_until 30 test -s "$WORK/display" || fail "Xvfb did not start: $(cat "$WORK/display.log")" || return
  export DISPLAY=":$(cat "$WORK/display")"
}

find_window() { WINDOW=$(xdotool search --onlyvisible --name '^LumenCat$' 2>/dev/null); }

# start_game [GAME OPTION...]: on $DATA_DIR, logging to $GAME_LOG. It is silent unless SDL_AUDIO_DRIVER says otherwise.
start_game() {
  [[ -n $DISPLAY_PID ]] || start_display || return
  : >"$GAME_LOG"
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} \
    dotnet "$GAME" --data-dir "$DATA_DIR" --verbose "$@" >"$GAME_LOG" 2>&1 &
  GAME_PID=$!
  # Without GL the window may be made anew for the first frame, so it is looked for only after that.
  wait_for_scene '[0-9]+' || return
  wait_until 10 find_window || fail "no window opened"
}

has_logged() { grep -qE -- "$1" "$GAME_LOG"; }

has_logged_or_ended() { has_logged "$1" || has_ended "$GAME_PID"; }

# wait_for_log PATTERN [SECONDS]
wait_for_log() {
  wait_until "${2:-60}" has_logged_or_ended "$1" && has_logged "$1" || fail "the game never logged '$1'"
}

# wait_for_scene INDEX: 0 is the start scene, 1 the main scene.
wait_for_scene() { wait_for_log "^info: Scene $1 is drawn"; }

# point X Y: moves the pointer there, whatever the window's size.
point() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$WINDOW" | grep -E '^(WIDTH|HEIGHT)=')"
  local shown=$((WIDTH * 1280 / 720 < HEIGHT ? WIDTH * 1280 / 720 : HEIGHT))
  xdotool mousemove --window "$WINDOW" $((WIDTH / 2 + ($1 - 360) * shown / 1280)) $((HEIGHT / 2 + ($2 - 640) * shown / 1280))
}

# click X Y
click() { point "$1" "$2" && xdotool sleep 0.1 click 1 sleep 0.2; }

# drag X Y TO_X TO_Y
drag() { point "$1" "$2" && xdotool mousedown 1 sleep 0.2 && point "$3" "$4" && xdotool sleep 0.2 mouseup 1 sleep 0.2; }

# press KEY...: by X names, such as Escape or ctrl+v.
press() { xdotool windowfocus "$WINDOW" key "$@" sleep 0.2; }

type_text() { xdotool windowfocus "$WINDOW" type -- "$1"; }

# resize WIDTH HEIGHT: in pixels.
resize() { xdotool windowmove "$WINDOW" 0 0 windowsize "$WINDOW" "$1" "$2" sleep 0.5; }

# screenshot FILE.png
screenshot() { mkdir -p "$(dirname "$1")" && timeout 20 import -silent -window "$WINDOW" "$1"; }

# shows_a_picture FILE.png: takes a screenshot, and tells whether it has more colours than a blank or barred window.
shows_a_picture() { screenshot "$1" && (($(identify -format %k "$1") > 16)); }

# stop_game: asks the game to end, and fails unless it does so in order and has logged no error.
stop_game() {
  [[ -n $GAME_PID ]] || return 0
  local pid=$GAME_PID status=0
  GAME_PID='' WINDOW=''
  kill -TERM "$pid" 2>/dev/null || true
  wait_until 20 has_ended "$pid" || kill -KILL "$pid"
  wait "$pid" || status=$?
  ((status == 0)) || fail "the game ended with status $status" || return
  ! has_logged '^error: ' || fail "the game logged $(grep -m 1 '^error: ' "$GAME_LOG")"
}

stop_display() {
  [[ -n $DISPLAY_PID ]] || return 0
  kill "$DISPLAY_PID" 2>/dev/null || true
  wait "$DISPLAY_PID" || true
  DISPLAY_PID=''
}

# stop_all: ends whatever still runs and removes $WORK.
stop_all() {
  stop_game || true
  stop_display
  rm -rf "$WORK"
}
