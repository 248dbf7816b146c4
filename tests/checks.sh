# What the check scripts share. Each function named check_* is one check, run in a subshell of its own that stops at its first
# failing line. A script may define before_check, which runs first in that subshell with $check set.
# shellcheck shell=bash

# run_checks TITLE [CHECK...]: runs the named checks, or all of them, prints each one's verdict and the count, and fails if one did.
run_checks() {
  local title=$1 check verdict name good=0 bad=0 checks=("${@:2}")
  ((${#checks[@]})) || mapfile -t checks < <(compgen -A function check_)
  for check in "${checks[@]}"; do
    # Not the condition of an "if", where a failing line would not stop the check.
    (
      set -eE
      trap 'echo "at ${BASH_SOURCE[0]}:$LINENO" >&2' ERR
      if declare -F before_check >/dev/null; then before_check; fi
      "$check"
    )
    if (($? == 0)); then verdict=ok good=$((good + 1)); else verdict=FAILED bad=$((bad + 1)); fi
    name=${check#check_}
    printf '%-7s%s\n' "$verdict" "${name//_/ }"
  done

  echo "$title: $good good, $bad bad"
  ((bad == 0))
}
