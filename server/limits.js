// How much of the server one client may have. Every request counts, whatever its answer: a refused one costs little, but
// a flood of them would still fill the log and the queue. The budgets are far above what the game's own play asks.
//
// A first login on a new device with a whole map sends 1,207 requests in about 13 seconds: for each level played a find
// and a new score row, one at a time, and a few pushes of values. A leaderboard is one find each time a level's popup
// opens, and a map start one more. Ten players behind one shared address, a school's or a carrier's, may make their first
// logins together.

import { AsyncLocalStorage, AsyncResource } from 'node:async_hooks';
import { createHash } from 'node:crypto';
import { isIP } from 'node:net';

const minute = 60_000;

const setting = (name, value) => {
  const number = Number(process.env[name] ?? value);
  if (!Number.isSafeInteger(number) || number < 1) throw new Error(`${name} is a whole number above 0.`);
  return number;
};

// Per minute, past which the server answers 429.
const budgets = {
  address: {
    requests: setting('GLINTA_REQUESTS_PER_MINUTE', 30_000),
    writes: setting('GLINTA_WRITES_PER_MINUTE', 12_000),
    // Requests refused as none of the game's. The game makes none, and a flood of them, answered at once, would keep the
    // server busy: past these, they wait for their refusal as for any other.
    refusals: setting('GLINTA_REFUSALS_PER_MINUTE', 600),
  },
  session: { requests: setting('GLINTA_SESSION_REQUESTS_PER_MINUTE', 6000), writes: setting('GLINTA_SESSION_WRITES_PER_MINUTE', 3000) },
  logins: { address: setting('GLINTA_LOGINS_PER_MINUTE', 600), account: setting('GLINTA_ACCOUNT_LOGINS_PER_MINUTE', 20) },
  // Rows that finds answer. A whole map costs the server more than a thousand small requests, and the game asks for it once
  // a login; a first login reads at most 1,200 rows.
  rows: { address: setting('GLINTA_ROWS_PER_MINUTE', 50_000), session: setting('GLINTA_SESSION_ROWS_PER_MINUTE', 5000) },
  // A site holds a whole /48 network and gives each of its users a /64 of it: together they have a few users' budgets.
  network: { requests: setting('GLINTA_NETWORK_REQUESTS_PER_MINUTE', 120_000), logins: setting('GLINTA_NETWORK_LOGINS_PER_MINUTE', 2400) },
};

// Requests of one address that the server works on at once; the next wait their turn, and past the queue they are turned
// away. A device sends one request at a time and reads beside it, so ten devices keep a few in flight. The work of one
// address can then hold up another's by a few requests only, however hard it floods.
const atOnce = setting('GLINTA_REQUESTS_AT_ONCE', 2);
const mostWaiting = setting('GLINTA_REQUESTS_WAITING', 64);

// The whole server works on this many requests at once, whoever sends them, and lets this many more wait; logins and writes
// go first. A request past them, or one that has waited this long, is turned away at once, long before its connection would
// be closed, so that every client hears when to come back. A refused request never takes a turn: it costs next to nothing.
// Reads take fewer turns at once: the rows of a whole map keep the server busy for a while, and a login that comes meanwhile
// waits for every one of them at each of its steps.
const whole = {
  atOnce: setting('GLINTA_SERVER_REQUESTS_AT_ONCE', 32),
  readsAtOnce: setting('GLINTA_SERVER_READS_AT_ONCE', 8),
  mostWaiting: setting('GLINTA_SERVER_REQUESTS_WAITING', 1024),
  longestWait: setting('GLINTA_SERVER_WAIT_MILLISECONDS', 2000),
};

// An IPv6 user holds a whole /64 network, and picks any address in it; a site holds a /48.
const bitsOf = (name, value) => {
  const bits = setting(name, value);
  if (bits > 128) throw new Error(`${name} is a number of bits, at most 128.`);
  return bits;
};
const ipv6Prefix = bitsOf('GLINTA_IPV6_PREFIX', 64);
const ipv6NetworkPrefix = bitsOf('GLINTA_IPV6_NETWORK_PREFIX', 48);

const ipv6Bits = (address) => {
  const [head, tail] = address.includes('::') ? address.split('::') : [address, undefined];
  const groupsOf = (part) => (part ? part.split(':') : []).flatMap((group) => {
    if (!group.includes('.')) return [group];
    const [a, b, c, d] = group.split('.').map(Number);
    return [((a << 8) | b).toString(16), ((c << 8) | d).toString(16)];
  });
  const [left, right] = [groupsOf(head), groupsOf(tail)];
  const groups = tail === undefined ? left : [...left, ...Array(8 - left.length - right.length).fill('0'), ...right];
  return groups.reduce((bits, group) => (bits << 16n) | BigInt(`0x${group}`), 0n);
};

const dotted = (bits) => [24n, 16n, 8n, 0n].map((shift) => (bits >> shift) & 0xffn).join('.');
const networkOfBits = (bits, prefix) => {
  const kept = 128n - BigInt(prefix);
  return `${((bits >> kept) << kept).toString(16)}/${prefix}`;
};

// What a web server in front names that is no address. Such clients share one budget.
const notAnAddress = 'no address';

/**
 * The address that a web server in front names, in one spelling: without a port, brackets or zone, and an IPv4 address
 * dotted, without leading zeros, also where it is written as one number or as IPv6. IPv6 comes as its 128 bits.
 */
const addressOf = (text) => {
  let address = String(text ?? '').trim();
  const bracketed = /^\[([^\]]*)\](?::\d*)?$/.exec(address);
  if (bracketed) address = bracketed[1];
  else if (/^[\d.]+:\d*$/.test(address)) address = address.slice(0, address.indexOf(':'));
  address = address.replace(/%.*$/, '');
  if (/^\d{1,10}$/.test(address) && Number(address) < 2 ** 32) return dotted(BigInt(address));
  const parts = /^(\d{1,3})\.(\d{1,3})\.(\d{1,3})\.(\d{1,3})$/.exec(address)?.slice(1).map(Number);
  if (parts?.every((part) => part <= 255)) return parts.join('.');
  if (isIP(address) !== 6) return notAnAddress;
  const bits = ipv6Bits(address);
  // An IPv4 address written as IPv6, in any spelling, mapped or in the old compatible form, is that IPv4 address.
  return bits >> 32n === 0xffffn || bits >> 32n === 0n ? dotted(bits) : bits;
};

/** The client that an address counts for: an IPv4 address alone, an IPv6 address by its network. */
export function clientOf(text) {
  const address = addressOf(text);
  return typeof address === 'string' ? address : networkOfBits(address, ipv6Prefix);
}

/** The site that an IPv6 address belongs to, which shares a wider budget; none for IPv4. */
const siteOf = (text) => {
  const address = addressOf(text);
  return typeof address === 'string' ? undefined : networkOfBits(address, ipv6NetworkPrefix);
};

// Counts in windows of a minute. A window that has ended is forgotten at the next sweep. The keys are of a few dozen
// characters, whatever a client sends, and there are at most so many of them: past that, the oldest window is forgotten.
const counted = new Map();
const mostCounted = setting('GLINTA_COUNTED_KEYS', 200_000);
setInterval(() => {
  const now = Date.now();
  for (const [key, { ends }] of counted) if (ends <= now) counted.delete(key);
}, minute).unref();

/** The server makes every session token of `r:` and 32 hexadecimal digits. */
export const isSessionToken = (token) => token === undefined || /^r:[0-9a-f]{32}$/.test(token);

/** A session's key: a hash of its token, and none for a token that the server never made, which it refuses. */
const sessionOf = (token) =>
  token && isSessionToken(token) ? createHash('sha256').update(token).digest('base64url').slice(0, 24) : undefined;

/** The seconds to wait while a budget is spent, without counting anything. */
const waitOf = (key, most) => {
  const now = Date.now();
  const window = counted.get(key);
  return window && window.ends > now && window.count > most ? Math.ceil((window.ends - now) / 1000) : 0;
};

/** Counts against a budget, and gives the seconds to wait when it is spent. */
const spend = (key, most, amount = 1) => {
  const now = Date.now();
  let window = counted.get(key);
  if (!window || window.ends <= now) {
    // Anew at the end, so that the first window is the oldest.
    counted.delete(key);
    if (counted.size >= mostCounted) counted.delete(counted.keys().next().value);
    counted.set(key, (window = { count: 0, ends: now + minute }));
  }
  window.count += amount;
  return window.count > most ? Math.ceil((window.ends - now) / 1000) : 0;
};

// A refusal is answered after a second, so that a client who floods waits for it as for any other answer, and a flood of
// refusals costs the server as little as the flood of requests that it holds back.
const heldFor = 1000;

const tooMany = (response, seconds) => {
  setTimeout(() => {
    if (response.destroyed) return;
    response.set('Retry-After', String(seconds));
    response.status(429).json({ code: Parse.Error.REQUEST_LIMIT_EXCEEDED, error: `Too many requests; try again in ${seconds} s.` });
  }, Math.min(seconds * 1000, heldFor));
};

// A web server in front names each client in X-Forwarded-For; a request without one comes from this computer itself, whose
// tests and tools are let through.
const isThisComputer = (request) => request.headers['x-forwarded-for'] === undefined;

/** Turns a request away at once, since the whole server is busy, not its client. */
const busy = (response) => {
  if (response.destroyed || response.headersSent) return;
  response.set('Retry-After', '1');
  response.status(429).json({ code: Parse.Error.REQUEST_LIMIT_EXCEEDED, error: 'The server is busy; try again in 1 s.' });
};

// The requests that wait, in the order in which they came, each with the time it came and its answer.
const waitingSince = (response, start) => ({ since: Date.now(), response, start });

// The requests that wait for their address's turn.
const waiting = new Map();

// The requests that the whole server works on, and those that wait for a turn: logins and writes, and reads.
const server = { busy: 0, reading: 0, first: [], reads: [] };

// A request that has waited too long is turned away, so that it is answered before its connection is closed.
setInterval(() => {
  const oldest = Date.now() - whole.longestWait;
  const shed = (queue) => {
    while (queue.length > 0 && queue[0].since <= oldest) busy(queue.shift().response);
  };
  shed(server.first);
  shed(server.reads);
  for (const line of waiting.values()) shed(line.queue);
}, Math.min(250, whole.longestWait)).unref();

const takeServerTurns = () => {
  while (server.busy < whole.atOnce) {
    const next = server.first.shift() ?? (server.reading < whole.readsAtOnce ? server.reads.shift() : undefined);
    if (!next) return;
    if (!next.response.destroyed) next.start();
  }
};

/**
 * Works on a request of a client once the whole server has room, or turns it away; logins and writes go ahead of reads.
 * Runs once the request has been read and checked, so that a refusal takes no turn.
 */
export function workOn(request, response, next) {
  if (isThisComputer(request)) return next();
  // The login asks its account's budget once its token is checked.
  const serve = () => serving.run({ request, response }, next);
  const first = request.method !== 'GET';
  const reads = first ? 0 : 1;
  const start = () => {
    server.busy += 1;
    server.reading += reads;
    let done = false;
    const finish = () => {
      if (done) return;
      done = true;
      server.busy -= 1;
      server.reading -= reads;
      takeServerTurns();
    };
    response.once('finish', finish);
    response.once('close', finish);
    serve();
  };
  if (server.busy < whole.atOnce && server.reading + reads <= whole.readsAtOnce) return start();
  // A login or a write takes the place of the read that came last.
  if (server.first.length + server.reads.length >= whole.mostWaiting) {
    if (!first || server.reads.length === 0) return busy(response);
    busy(server.reads.pop().response);
  }
  (first ? server.first : server.reads).push(waitingSince(response, AsyncResource.bind(start)));
}

const serving = new AsyncLocalStorage();

const rowsWait = (client, session) =>
  Math.max(waitOf(`rows ${client}`, budgets.rows.address), session ? waitOf(`rows ${session}`, budgets.rows.session) : 0);

/** Holds the request until its address has room, or turns it away. Runs once the request's budget allowed it. */
const takeTurn = (client, session, request, response, next) => {
  const line = waiting.get(client) ?? { busy: 0, queue: [] };
  waiting.set(client, line);
  const following = () => {
    const waiter = line.queue.shift();
    if (waiter) waiter.start();
    else if (line.busy === 0) waiting.delete(client);
  };
  const start = () => {
    // A client that gave up while it waited, or a find that finds the rows spent by those before it, takes no turn.
    if (request.destroyed) return following();
    const wait = rowsWait(client, session);
    if (wait > 0) {
      tooMany(response, wait);
      return following();
    }
    line.busy += 1;
    let done = false;
    const finish = () => {
      if (done) return;
      done = true;
      line.busy -= 1;
      following();
    };
    response.once('finish', finish);
    response.once('close', finish);
    next();
  };
  if (line.busy < atOnce) start();
  // It starts later, in the turn of another request, and keeps its own context, for the log.
  else if (line.queue.length < mostWaiting) line.queue.push(waitingSince(response, AsyncResource.bind(start)));
  else tooMany(response, 1);
};

/** Counts every request against its address's budget and its session's, and shares the server fairly between addresses. */
export function shareOut(request, response, next) {
  if (isThisComputer(request)) return next();
  const [client, site] = [clientOf(request.ip), siteOf(request.ip)];
  const isWrite = request.method !== 'GET';
  // A site's wider budget counts what its addresses' own budgets let through.
  const own = spend(`address ${client}`, budgets.address.requests);
  const wait = Math.max(
    own,
    site && !own ? spend(`address ${site}`, budgets.network.requests) : 0,
    waitOf(`refusals ${client}`, budgets.address.refusals),
    isWrite ? spend(`address writes ${client}`, budgets.address.writes) : 0,
  );
  if (wait > 0) return tooMany(response, wait);
  // Counted only for an address that has room, so that a flood of made-up tokens makes few keys.
  const session = sessionOf(request.get('X-Parse-Session-Token'));
  const sessionWait = session ? Math.max(
    spend(`session ${session}`, budgets.session.requests),
    isWrite ? spend(`session writes ${session}`, budgets.session.writes) : 0,
  ) : 0;
  if (sessionWait > 0) return tooMany(response, sessionWait);
  takeTurn(client, session, request, response, next);
}

/** Counts a request that the server refused as none of the game's against its address's budget. */
export function countRefusal(request) {
  if (!isThisComputer(request)) spend(`refusals ${clientOf(request.ip)}`, budgets.address.refusals);
}

/** Counts the rows that a find answered against its address's budget and its session's. */
export function countRows(request, rows) {
  if (isThisComputer(request)) return;
  spend(`rows ${clientOf(request.ip)}`, budgets.rows.address, rows);
  const session = sessionOf(request.get('X-Parse-Session-Token'));
  if (session) spend(`rows ${session}`, budgets.rows.session, rows);
}

/**
 * Counts a login against its address's budget, its site's and that of its address with its account, once its body is
 * read; false when it is turned away. Nobody else's attempts spend the account's own budget: only logins with its token do.
 */
export function mayLogIn(request, response) {
  if (isThisComputer(request) || request.method !== 'POST' || !/\/users\/?$/.test(request.path)) return true;
  const account = request.body?.authData?.facebook?.id;
  const [client, site] = [clientOf(request.ip), siteOf(request.ip)];
  const own = spend(`logins ${client}`, budgets.logins.address);
  const wait = Math.max(
    own,
    site && !own ? spend(`logins ${site}`, budgets.network.logins) : 0,
    typeof account === 'string' ? spend(`logins ${client} of ${account.slice(0, 64)}`, budgets.logins.account) : 0,
  );
  if (wait > 0) tooMany(response, wait);
  return wait === 0;
}

/**
 * Counts a login whose token proved to be its account's against that account's budget, and gives the seconds to wait when
 * it is spent; its answer is then a 429 that names them.
 */
export function accountLoginWait(account) {
  const { request, response } = serving.getStore() ?? {};
  if (!request || isThisComputer(request)) return 0;
  const wait = spend(`account ${account.slice(0, 64)}`, budgets.logins.account);
  if (wait > 0) {
    const answer = response.json.bind(response);
    response.json = (body) => {
      response.status(429).set('Retry-After', String(wait));
      return answer(body);
    };
  }
  return wait;
}
