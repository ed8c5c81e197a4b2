# Shared by `run` and `test`: starts PostgreSQL and the server, and stops them again.

here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)

fail() { echo "$1" >&2; exit 1; }

check_tools() {
  command -v npm >/dev/null || fail "The server needs Node.js 20.19 or later, with npm."
  node -e 'const [a, b] = process.versions.node.split(".").map(Number); process.exit(a * 100 + b >= 2019 ? 0 : 1)' ||
    fail "The server needs Node.js 20.19 or later; this is $(node --version)."
  # Debian keeps PostgreSQL's own programs off the path.
  PATH=$(printf '%s\n' /usr/lib/postgresql/*/bin | sort -V | tail -1):$PATH
  command -v initdb >/dev/null || fail "The server needs PostgreSQL. On Debian: apt-get install postgresql"
  [[ $here/node_modules/.package-lock.json -nt $here/package-lock.json ]] || (cd "$here" && npm ci --loglevel=error)
}

# PostgreSQL refuses to run as root.
as_database_user() {
  if ((EUID == 0)); then (cd / && runuser -u postgres -- "$(command -v "$1")" "${@:2}"); else "$@"; fi
}

free_port() {
  node -e 'const s = require("net").createServer();
    s.listen(0, "127.0.0.1", () => { console.log(`${s.address().port}`); s.close(); })'
}

# start_database FOLDER: it listens only on a socket in a private folder, so it needs neither a port nor a password.
start_database() {
  database=$1
  sockets=$(mktemp -d)
  mkdir -p "$database"
  chmod 700 "$database"
  if ((EUID == 0)); then
    chown postgres "$database" "$sockets"
    runuser -u postgres -- test -w "$database" ||
      fail "The user postgres, who runs the database, cannot reach $database: every folder above it must let others in (chmod o+x)."
  fi
  [[ -e $database/PG_VERSION ]] ||
    as_database_user initdb -D "$database" --username=glinta --auth=trust --encoding=UTF8 --no-locale >/dev/null
  as_database_user pg_ctl start --silent --wait -D "$database" -l "$database/log" -o "-h '' -k '$sockets' -p 5432"
  database_started=yes
}

# start_server PORT: its log goes to standard output, without the notices about defaults of future versions.
start_server() {
  PORT=$1 DATABASE_SOCKETS=$sockets PARSE_SERVER_LOGS_FOLDER=null \
    node "$here/index.js" > >(trap "" INT TERM; grep --line-buffered -v DeprecationWarning) &
  server=$!
}

stop_all() {
  if [[ -n ${server-} ]]; then kill "$server" 2>/dev/null && wait "$server" || true; fi
  if [[ -n ${database_started-} ]]; then as_database_user pg_ctl stop --silent -D "$database" -m fast; fi
  rm -rf "${sockets-}"
}
